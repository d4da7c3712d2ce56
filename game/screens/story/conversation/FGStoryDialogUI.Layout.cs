/*
 * Builds the conversation screen and points the bubble at whoever speaks. Compose puts together
 * the room, the panelling below it and the texts; the methods it calls also assign the fields as
 * they build, so nothing may use those fields before Build returns. PointBubbleAt is the part that
 * runs again during play: ShowSubtitle calls it for each line to move the tail and the name plate.
 */
using static Kiln.Ui;

namespace Foxglove;

public sealed partial class FGStoryDialogUI
{
    /// <summary>The height of the line at which the figures are cut off, hidden behind the rail.</summary>
    private const float FLOOR = 520;

    private const float BUBBLE_WIDTH = 1028;
    /// <summary>
    /// The farthest that the middle of the name plate goes from the middle of the bubble. A wide
    /// plate stops short of it.
    /// </summary>
    private const float NAME_PLATE_X = 308;
    /// <summary>
    /// The gap kept between the end of a wide name plate and the end of the bubble.
    /// </summary>
    private const float NAME_PLATE_MARGIN = 12;
    private const float TAIL_X = 70;

    private readonly FGCharacterSizingGuides _sizingGuides = CastSizing.Conversation;
    private readonly float _characterSlideDuration = 0.5f;
    private readonly CinderTweener.TweenEasing _characterSlideEasing = CinderTweener.TweenEasing.BackInOut;

    private CinderRichLocalizedLabel _chapterNumLabel = null!;
    private CinderRichLocalizedLabel _puzzleNumLabel = null!;
    private CinderRichLocalizedLabel _puzzleNameLabel = null!;
    private CinderRawImageTiler[] _sceneBGTilers = [];
    private RawImage _sceneImage = null!;
    private Transform _leftCharacterSlot = null!;
    private Transform _rightCharacterSlot = null!;
    private SceneObject _darkenedView = null!;
    private Image _dialogBubble = null!;
    private Image _bubbleTail = null!;
    private Component _namePlate = null!;
    private Component _moreMarker = null!;
    private CinderRichLocalizedLabel _dialogLabel = null!;
    private CinderRichLocalizedLabel _dialogSpeakerNameLabel = null!;
    private Image _holdToSkipFill = null!;

    public static FGStoryDialogUI Build() => Make<FGStoryDialogUI>().Compose();

    /// <summary>
    /// Makes an anchor without size at the floor line. Its transform goes out through argSlot, and
    /// AssignCharacterToSlot later stands the characters in it.
    /// </summary>
    private static StackLayout Mark(Align argCorner, out Transform argSlot)
    {
        var mark = Stack().Sized(0).Pin(argCorner, 0, FLOOR);
        argSlot = mark.Transform;
        return mark;
    }

    private FGStoryDialogUI Compose() =>
        this.Stretch().Holding(Room(), Wainscot(), Theme.SafeArea(this, Heading(), Bubble(), SkipHint()));

    private StackLayout Room()
    {
        // Made ahead of the stack because its scene object is needed for ShowDarkeningView. In the
        // stack it comes after the room's picture and before the two marks, so that it darkens the
        // room and not the figures.
        var darkness = Picture(Art.Common.Candlelight).Stretch(0, 0, 0, FLOOR);
        _darkenedView = darkness.Named("Darkness").Hidden().SceneObject;
        return Stack(
            Solid(Palette.Plum),
            _sceneImage = RawPicture(),
            darkness,
            Mark(Align.BottomLeft, out _leftCharacterSlot),
            Mark(Align.BottomRight, out _rightCharacterSlot));
    }

    private StackLayout Wainscot()
    {
        var pattern = RawPicture().With(out CinderRawImageTiler tiler);
        _sceneBGTilers = [tiler];
        // Twelve units taller than the floor line, so the panelling overlaps the edge at which the
        // figures are cut off.
        return Stack(Solid(Palette.Plum), pattern, Picture(Art.Common.RailWalnut).Dock(Edge.Top, 64)).Dock(Edge.Bottom, FLOOR + 12);
    }

    private LineLayout Heading() =>
        Column(
                spacing: -14,
                Theme.PlaceInStory(out _chapterNumLabel, out _puzzleNumLabel).Padded(36, 6, 36, 18).Backed(Art.Common.PlateInk),
                Theme.Plate(_puzzleNameLabel = Theme.Heading().OnOneLine().FillWidth().FillHeight()).Wide(820))
            .Pin(Align.Top, 0, -24);

    private Image Bubble()
    {
        // The loop moves the inner picture, while the stack around it keeps the pinned place and
        // is what gets shown and hidden. Neither disturbs the other.
        var marker = Picture(Art.Common.SpeechMore).With(Theme.Looping(Track.Y(Track.Self, 0).To(-10, 0.45f).To(0, 0.45f)));
        _moreMarker = Stack(marker).Sized(56, 48).Pin(Align.BottomRight, -40, 42).Named("More").Hidden();
        _dialogLabel = Theme.Text(null, 52, FontWeight.SemiBold, Palette.DarkWalnut).Ranged(Align.Left).Named("Line");
        _namePlate = Row(_dialogSpeakerNameLabel = Theme.Engraving().OnDark()).Padded(48, 8, 52, 20).Tall(104).Backed(Art.Common.ButtonRed)
            .With(Theme.SpringingUp(argFromScale: 0.8f));
        // The name plate is pivoted at its centre. PointBubbleAt relies on this, because the
        // position it sets is then the middle of the plate.
        return _dialogBubble = Picture(
                Art.Common.SpeechBubble,
                _bubbleTail = Picture(Art.Common.SpeechTail).Pin(Align.Top),
                _dialogLabel.Stretch(60, 50, 84, 40),
                _moreMarker,
                _namePlate.Pin(Align.Top).Pivoted(0.5f, 0.5f))
            .Sized(BUBBLE_WIDTH, 356).Pin(Align.Bottom, 2, 108);
    }

    /// <summary>
    /// The fill is assigned while the row's arguments are evaluated, so it exists by the time Set
    /// empties it.
    /// </summary>
    private LineLayout SkipHint() =>
        Row(
                spacing: 16,
                Picture(Art.Common.SkipDial, _holdToSkipFill = Picture(Art.Common.SkipFill).Named("SkipFill")),
                Theme.Caption(Strings.HoldToSkip).OnDark())
            .Set(_ => (_holdToSkipFill.Fill, _holdToSkipFill.FillAmount) = (ImageFill.Clockwise, 0))
            .Pin(Align.Bottom, 0, 14);

    /// <summary>
    /// Puts the name and the bubble's tail under the speaker. A voice from off the stage has its name in the middle, and
    /// a long name is drawn in towards the middle, so that it never reaches past the bubble.
    /// </summary>
    private void PointBubbleAt(bool? argIsLeft)
    {
        // The side serves as a sign: -1 moves things left, 1 moves them right and 0 leaves them in
        // the middle.
        var side = argIsLeft switch { true => -1, false => 1, null => 0 };
        // One tail picture serves both sides, mirrored for the right. A voice from off the stage
        // has no tail.
        _bubbleTail.At(side * TAIL_X, 85).Scaled(side > 0 ? -1 : 1, 1).SceneObject.SetActive(side != 0);

        // How far the plate's middle may go before its end passes the margin. Half the bubble less
        // the margin is 502: a plate 300 wide could go 352 and is held to 308, while one 500 wide
        // stops at 252, with its end at 502. A plate wider than 1004 gives a negative reach, which
        // the clamp turns into 0.
        var reach = (BUBBLE_WIDTH / 2) - NAME_PLATE_MARGIN - (Layout.Measure(_namePlate.Transform, Axis.Horizontal).Preferred / 2);

        // Showing the plate afresh replays its little spring.
        _namePlate.At(side * Math.Clamp(reach, 0, NAME_PLATE_X), 6).Hidden().SceneObject.SetActive(true);
    }
}
