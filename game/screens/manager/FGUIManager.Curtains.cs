using static CinderCore.UI.Views.CinderFadeScreen;

namespace Foxglove;

// The fade and the loading screen, behind which the states change the scene.
public sealed partial class FGUIManager
{
    public void DoFadeIn(FadeScreenCB? argOnFaded = null) => FadeScreen.DoFadeIn(argOnFaded);

    public void DoFadeInIfNotShowing(FadeScreenCB? argOnFaded = null) => FadeScreen.DoFadeInIfNotShowing(argOnFaded);

    public void DoFadeOut(FadeScreenCB? argOnFaded = null) => FadeScreen.DoFadeOut(argOnFaded);

    /// <summary>Uncovers the screen unless it is showing already, in which case it calls back at once.</summary>
    public void DoFadeOutIfNotShowing(FadeScreenCB? argOnFaded = null) => FadeScreen.DoFadeOutIfShowing(argOnFaded);

    public bool IsFadeScreenShowing() => FadeScreen.IsShowing();

    /// <summary>Shows or hides the fade at once. One that is running carries on, and still calls back.</summary>
    public void ShowFadeScreen(bool argShow) => FadeScreen.SceneObject.SetActive(argShow);

    public void ShowLoadingScreen() => LoadingScreen.ShowLoadingScreen();

    public void DismissLoadingScreen() => LoadingScreen.DismissLoadingScreen();

    public bool IsLoadingScreenShowing() => LoadingScreen.IsShowing();
}
