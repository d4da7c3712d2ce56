# What the house is made of. Each material is a function that writes one stroke to standard output.

tone() { sox -n -r "$RATE" -c 1 -p synth "$@"; }

# ring HERTZ SECONDS MODE...: something struck. A mode is frequency:loudness:duration, each relative to the stroke.
ring() {
  local hertz=$1 seconds=$2 mode ratio loudness share length modes=()
  for mode in "${@:3}"; do
    IFS=: read -r ratio loudness share <<<"$mode"
    length=$(calculate "$seconds * $share")
    modes+=(-v "$loudness" "|sox -n -r $RATE -c 1 -p synth $length sine $(calculate "$hertz * $ratio") fade l 0 $length $length")
  done
  sox -m "${modes[@]}" -p fade h 0.0015
}

# wood HERTZ: a knuckle on a panel when low, a peg in a hole when high.
wood() { ring "$1" 0.26 1:0.5:1 1.58:0.2:0.6 2.57:0.16:0.45 4.2:0.07:0.25 6.1:0.03:0.15; }

# brass HERTZ SECONDS: a small bell. Its twin fundamentals beat slowly.
brass() { ring "$1" "$2" 1:0.4:1 1.003:0.15:0.9 2:0.08:0.6 2.76:0.07:0.35 5.4:0.02:0.15; }

# pawl HERTZ: one click of clockwork.
pawl() { ring "$1" 0.09 1:0.35:1 1.47:0.25:0.7 2.09:0.14:0.5 0.41:0.2:0.9; }

# ratchet HERTZ CLICKS INTERVAL: a wheel turning under its pawl, loudest half-way.
ratchet() {
  local length
  length=$(calculate "$2 * $3")
  pawl "$1" | sox -p -p pad 0 "$3" trim 0 "$3" repeat "$(($2 - 1))" fade q "$(calculate "$length / 3")" 0 "$(calculate "$length / 2")"
}

# thud HERTZ: something heavy coming to rest.
thud() { tone 0.45 sine "$1:$(($1 / 4))" fade l 0 0.45 0.45 fade h 0.003 vol 0.7; }

# drop HERTZ: a bead of wax landing.
drop() { tone 0.22 sine "$1:$(($1 * 4))" fade l 0 0.22 0.22 fade h 0.004 vol 0.6; }

# air HERTZ RISE FALL: a breath of noise around a pitch, for steam and for things that slide.
air() { tone "$(calculate "$2 + $3")" pinknoise bandpass "$1" 1.6o lowpass 6500 fade h "$2" 0 "$3"; }

# paper HERTZ RISE FALL: the same with a flutter.
paper() { air "$@" | sox -p -p tremolo 43 45 tremolo 67 30; }

# syllable WAVE FROM TO SECONDS FORMANT FORMANT: a gliding pitch, shaped into a vowel.
syllable() {
  tone "$4" "$1" "$2:$3" vol 0.1 equalizer "$5" 2q 10 equalizer "$6" 3q 8 lowpass "$6" lowpass 3200 \
    fade h 0.012 0 "$(calculate "$4 * 0.7")"
}

# muffled MATERIAL...: heard through a panel, from the passage behind it.
muffled() { "$@" | sox -p -p lowpass 750 pad 0 0.04 echo 0.8 0.9 17 0.35 31 0.2; }
