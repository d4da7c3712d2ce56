namespace Foxglove;

/// <summary>Zad following a trail of prints down an endless corridor, while the next scene loads.</summary>
public sealed partial class FGLoadingScreen : Component
{
    public bool IsShowing() => _canvas.Enabled;

    public void ShowLoadingScreen()
    {
        ResetLoadingScreen();
        _canvas.Enabled = true;
    }

    public void DismissLoadingScreen() => _canvas.Enabled = false;

    /// <summary>Winds the corridor and the figures back to their beginning.</summary>
    public void ResetLoadingScreen()
    {
        foreach (var scroller in _scrollTargets)
        {
            var picture = scroller.ImageToScroll!;
            picture.UvRect = new Rect(0, 0, picture.UvRect.Width, picture.UvRect.Height);
        }

        foreach (var rig in _rigAnimations)
        {
            if (rig.State.Current(0) is { } playback)
            {
                rig.State.Play(playback.Animation.Name, argLoops: playback.Loops);
            }
        }

        // The caption outlives a soft reset, after which it no longer hears of changes of language.
        _caption.UpdateText();
    }

    public void DoUpdate(CinderTime argDeltaTime)
    {
        if (!IsShowing())
        {
            return;
        }

        foreach (var scroller in _scrollTargets)
        {
            scroller.DoUpdate(argDeltaTime);
        }
    }

    protected override void OnDestroyed() => _figureBundle?.Close();
}
