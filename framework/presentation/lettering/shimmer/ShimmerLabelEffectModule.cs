namespace CinderCore;

/// <summary>
/// The base of the link effects: it keeps the time, reads the link's parameters and cuts the range to the text. The
/// movements themselves are those of <see cref="MovingGlyphs"/>.
/// </summary>
public abstract class ShimmerLabelEffectModule : IShimmerLabelEffectModule
{
    public const int VERTICES_PER_CHARACTER = GlyphQuads.VERTICES_PER_CHARACTER;

    public static readonly char[] SEPARATOR_CHARACTERS = [';'];
    public static readonly char[] KVP_SEPARATOR_CHARACTERS = ['='];

    protected float _elpasedTime;

    protected ShimmerLabelEffectModule() => ResetModule();

    public abstract int EffectHashCode { get; }

    public ShimmerCharacterRange EffectRange { get; set; }

    /// <summary>The hash that effects are recognised by, over the characters from one index to another inclusive.</summary>
    public static int GetHashFromCharacters(string argText, int argStartIndex, int argEndIndex) =>
        argText[argStartIndex..(argEndIndex + 1)].Aggregate(0, (hash, character) => unchecked(hash * 33) ^ character);

    public static RichCharacterIndices GetIndicesForCharacterIndex(Label argLabel, int argCharIndex) =>
        (uint)argCharIndex < argLabel.CharacterCount
            ? new(argCharIndex, MaterialIndex: 0, argCharIndex * VERTICES_PER_CHARACTER)
            : throw new ArgumentOutOfRangeException(nameof(argCharIndex));

    public static bool ShouldApplyEffectToCharacter(Label argLabel, int argCharIndex) => argLabel.Quads.IsVisible(argCharIndex);

    public void DoUpdate(Label argLabel, float argDeltaTime)
    {
        _elpasedTime += argDeltaTime;
        UpdateEffect(argLabel, argDeltaTime, EffectRange.StartCharIndex, Math.Min(argLabel.CharacterCount - 1, EffectRange.EndCharIndex));
    }

    /// <exception cref="FormatException">A parameter has no name, or lacks a value that it can't do without.</exception>
    public void InitWithText(string argEffectText)
    {
        foreach (var parameter in argEffectText.Split(SEPARATOR_CHARACTERS, StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            var pieces = parameter.Split(KVP_SEPARATOR_CHARACTERS, StringSplitOptions.RemoveEmptyEntries);
            var key = pieces.FirstOrDefault() ?? throw new FormatException($"A parameter of \"{argEffectText}\" has no name.");
            ParseInitKVPair(key.Trim(), pieces.ElementAtOrDefault(1)?.Trim());
        }
    }

    /// <summary>Puts the parameters back to their defaults and the effect back to its beginning.</summary>
    public virtual void ResetModule() => _elpasedTime = 0;

    /// <summary>The three ways in which a name may be written in a link.</summary>
    internal static string[] SpellingsOf(string argName) => [argName, argName.ToLowerInvariant(), argName.ToUpperInvariant()];

    protected static bool IsKey(string argKey, string argName) => SpellingsOf(argName).Contains(argKey);

    protected abstract void UpdateEffect(Label argLabel, float argDeltaTime, int argStartIndex, int argEndIndex);

    protected abstract void ParseInitKVPair(string argKey, string? argValue);
}
