namespace CinderCore;

/// <summary>
/// One effect on a stretch of a <see cref="CinderDialogueLabel"/>. Its parameters are the items of its tag, by position
/// after the name. It runs on the engine's clock, so a new text does not restart it.
/// </summary>
public abstract class DialogueTextEffect(DialogueTextEffect.TextEffect argEffectType, int argStartIndex)
{
    public static readonly TextEffect[] ALL_EFFECTS = Enum.GetValues<TextEffect>();
    public static readonly string[] EFFECTS_TO_STRING = Enum.GetNames<TextEffect>();

    public enum TextEffect : byte
    {
        None,
        Beat,
        Hop,
        Jelly,
        Roll,
        Rotate,
        Shake,
        Shiver,
        Stomp,
        Twitch,
        Wave,
        Wobble,
    }

    public TextEffect EffectType { get; } = argEffectType;

    /// <summary>The first character, counting those of any tags that stay in the text.</summary>
    public int StartIndex { get; } = argStartIndex;

    /// <summary>The last character; -1 while the effect is open, and also for one that closed before the first.</summary>
    public int EndIndex { get; private set; } = -1;

    public bool IsOpen { get; private set; } = true;

    public static DialogueTextEffect Create(TextEffect argEffectType, int argStartIndex, string[] argParameters) => argEffectType switch
    {
        TextEffect.Beat => new DialogueBeatEffect(argStartIndex, argParameters),
        TextEffect.Hop => new DialogueHopEffect(argStartIndex, argParameters),
        TextEffect.Jelly => new DialogueJellyEffect(argStartIndex, argParameters),
        TextEffect.Roll => new DialogueRollEffect(argStartIndex, argParameters),
        TextEffect.Rotate => new DialogueRotateEffect(argStartIndex, argParameters),
        TextEffect.Shake => new DialogueShakeEffect(argStartIndex, argParameters),
        TextEffect.Shiver => new DialogueShiverEffect(argStartIndex, argParameters),
        TextEffect.Stomp => new DialogueStompEffect(argStartIndex, argParameters),
        TextEffect.Twitch => new DialogueTwitchEffect(argStartIndex, argParameters),
        TextEffect.Wave => new DialogueWaveEffect(argStartIndex, argParameters),
        TextEffect.Wobble => new DialogueTextWobbleEffect(argStartIndex, argParameters),
        _ => throw new ArgumentOutOfRangeException(nameof(argEffectType)),
    };

    /// <summary>The first effect whose name occurs anywhere in the text, in any case.</summary>
    public static TextEffect ParseTextEffect(string argText) =>
        Array.Find(ALL_EFFECTS, effect => argText.Contains(TextEffectToString(effect), StringComparison.OrdinalIgnoreCase));

    public static string TextEffectToString(TextEffect argEffectType) => EFFECTS_TO_STRING.ElementAtOrDefault((int)argEffectType) ?? nameof(TextEffect.None);

    public void Close(int argEndIndex) => (EndIndex, IsOpen) = (argEndIndex, false);

    /// <param name="argVertices">Four to a character, clockwise from its upper left corner.</param>
    public abstract void UpdateEffect(Vector3[] argVertices, int argEndIndex);
}
