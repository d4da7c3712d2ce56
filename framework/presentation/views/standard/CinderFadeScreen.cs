/*
 * Fades one graphic between a colour and the same colour at zero alpha by means of a single
 * tweener. DoFadeIn and DoFadeOut both go through Fade, which stops any earlier fade, keeps the
 * callback and starts the new tweener. OnFadeCompleted then clears both fields and calls back. The
 * fade-out adds a step of its own that deactivates the object.
 */
namespace CinderCore.UI.Views;

/// <summary>
/// A sheet of colour over the whole screen: a fade-in covers the screen and a fade-out uncovers it.
/// A fade that is interrupted never calls back.
/// </summary>
public class CinderFadeScreen : CinderUIView
{
    private FadeScreenCB? _onFadeCB;
    private CinderUIColorTweener? _fadeTweener;

    public delegate void FadeScreenCB();

    /// <summary>The graphic on the view's own object, unless the layout names another.</summary>
    public Graphic FadeBG
    {
        get => field ??= SceneObject.Get<Graphic>() ?? throw new InvalidOperationException($"{Name} has no graphic to fade.");
        set;
    }

    public Color FadeInColor { get; set; } = Color.Black;

    public Color FadeOutColor { get; set; } = Color.Black;

    public float FadeDuration { get; set; } = 0.2f;

    /// <summary>
    /// Tells only that the object is active, which is also so in the middle of a fade in either
    /// direction.
    /// </summary>
    public bool IsShowing() => SceneObject.ActiveSelf;

    public bool IsFading() => _fadeTweener is not null;

    public void Show(bool argShow)
    {
        _fadeTweener?.EndTween(false, false);
        _fadeTweener = null;
        SceneObject.SetActive(argShow);
    }

    public void DoFadeIn(FadeScreenCB? argOnFaded = null, float? argDuration = null) =>
        Fade(FadeInColor.WithAlpha(0), FadeInColor, argDuration, argOnFaded);

    public void DoFadeOut(FadeScreenCB? argOnFaded = null, float? argDuration = null) =>
        Fade(FadeOutColor, FadeOutColor.WithAlpha(0), argDuration, () =>
        {
            // Deactivated before the caller hears of it, so that a callback which shows the screen
            // again isn't undone.
            SceneObject.SetActive(false);
            argOnFaded?.Invoke();
        });

    public void DoFadeInIfNotShowing(FadeScreenCB? argOnFaded = null)
    {
        if (IsShowing())
        {
            argOnFaded?.Invoke();
        }
        else
        {
            DoFadeIn(argOnFaded);
        }
    }

    public void DoFadeOutIfShowing(FadeScreenCB? argOnFaded = null)
    {
        if (IsShowing())
        {
            DoFadeOut(argOnFaded);
        }
        else
        {
            argOnFaded?.Invoke();
        }
    }

    private void Fade(Color argFrom, Color argTo, float? argDuration, FadeScreenCB? argOnFaded)
    {
        // Ends the earlier tweener, so that two never work on the same graphic, and activates the
        // object.
        Show(true);
        _onFadeCB = argOnFaded;
        // Set at once, so that the colour left by the last fade isn't seen before the tweener's
        // first step.
        FadeBG.Color = argFrom;
        _fadeTweener = new CinderUIColorTweener(FadeBG, argFrom, argTo, argDuration ?? FadeDuration, 0, OnFadeCompleted);
        _fadeTweener.DoStart();
    }

    private void OnFadeCompleted(ICinderTweener argTweener)
    {
        // Both fields are cleared before the call, because the callback may start another fade,
        // whose tweener and callback would otherwise be wiped.
        var onFaded = _onFadeCB;
        (_fadeTweener, _onFadeCB) = (null, null);
        onFaded?.Invoke();
    }
}
