using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using static CinderCore.DialogueTextEffect;

namespace CinderCore;

/// <summary>
/// A label whose <see cref="RawText"/> may hold effect tags, such as <c>&lt;Wave,10,-2,2&gt;words&lt;/Wave&gt;</c>.
/// It takes those out and animates what they enclose; every other tag is left for the label's own markup.
/// </summary>
public partial class CinderDialogueLabel : Label
{
    public const int VERTICES_PER_CHARACTER = GlyphQuads.VERTICES_PER_CHARACTER;

    private readonly List<DialogueTextEffect> _textEffects = [];
    private readonly Mesh _textMesh = new();
    private readonly Mesh _effectMesh = new();
    private string _rawText = "";
    private string _lastProcessedString = "";

    public CinderDialogueLabel() => Regenerated += _ => UpdateGeometry();

    [AllowNull]
    public string RawText
    {
        get => _rawText;
        set
        {
            _rawText = value ?? "";
            ShowRawText();
        }
    }

    /// <summary>The effects in the order of their opening tags.</summary>
    public IReadOnlyList<DialogueTextEffect> TextEffects => _textEffects;

    [GeneratedRegex("<([^>]+)>")]
    private static partial Regex TAG_REGEX { get; }

    /// <summary>Replaces the effects with those of the text, and returns it without their tags.</summary>
    public string ProcessText(string argRawText)
    {
        _textEffects.Clear();
        using var output = PooledStringBuilder.Create();
        var copiedUpTo = 0;
        foreach (Match tag in TAG_REGEX.Matches(argRawText))
        {
            output.Text.Append(argRawText.AsSpan(copiedUpTo..tag.Index));
            copiedUpTo = TryApplyTag(tag.Groups[1].Value.Trim().Split(','), output.Text.Length) ? tag.Index + tag.Length : tag.Index;
        }

        output.Text.Append(argRawText.AsSpan(copiedUpTo));
        CloseEffects(null, output.Text.Length);
        _lastProcessedString = argRawText;

        // Even if the words stay the same, the new effects need their mesh and the old ones' poses must go.
        ForgetPlacement();
        SetDirty();
        return output.ToString();
    }

    public void ApplyEffects()
    {
        if (_textEffects.Count > 0)
        {
            EnsurePlaced();
            _textMesh.Vertices.CopyTo(_effectMesh.Vertices, 0);
            ApplyEffects(_effectMesh);
            Show(_effectMesh);
        }
    }

    public void ApplyEffects(Mesh argMesh)
    {
        var characterCount = argMesh.Vertices.Length / VERTICES_PER_CHARACTER;
        foreach (var effect in _textEffects)
        {
            if (effect.StartIndex < characterCount)
            {
                effect.UpdateEffect(argMesh.Vertices, Math.Min(characterCount - 1, effect.EndIndex));
            }
        }
    }

    protected override void OnLateFrame()
    {
        ShowRawText();
        ApplyEffects();
    }

    private void ShowRawText()
    {
        if (_rawText != _lastProcessedString)
        {
            Text = ProcessText(_rawText);
        }
    }

    private bool TryApplyTag(string[] argItems, int argPosition)
    {
        var type = ParseTextEffect(argItems[0]);
        if (type == TextEffect.None)
        {
            return false;
        }

        if (argItems[0].StartsWith('/'))
        {
            CloseEffects(type, argPosition);
        }
        else
        {
            _textEffects.Add(DialogueTextEffect.Create(type, argPosition, argItems));
        }

        return true;
    }

    /// <summary>Ends the open effects of a type, or of every type, just before a position.</summary>
    private void CloseEffects(TextEffect? argType, int argPosition)
    {
        foreach (var effect in _textEffects.Where(effect => effect.IsOpen && (argType is null || effect.EffectType == argType)))
        {
            effect.Close(argPosition - 1);
        }
    }
}
