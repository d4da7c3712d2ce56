namespace Puzzlewright;

/// <summary>A running puzzle of any kind, as the state that drives it sees it.</summary>
public interface IPWMysterySceneInstance
{
    PWMysteryScene ConfigBase { get; }

    void Configure(PWMysteryScene argConfig, Action? argOnConfigured);

    void DoUpdate(CinderTime argDeltaTime);

    void SetOnMysterySceneCompleted(OnMysterySceneCompletedCB? argCB);
}
