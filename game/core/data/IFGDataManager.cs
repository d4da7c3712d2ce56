namespace Foxglove;

/// <summary>What a puzzle and its states need of the game's data.</summary>
public interface IFGDataManager : ICinderDataManager
{
    FGRemoteSettings ConfigData { get; }

    FGStatistics Statistics { get; }

    PWMysteryScene? LoadedMysteryScene { get; set; }

    IPWMysterySceneInstance? RunningMysterySceneInstance { get; set; }

    void LoadLevel(PWMysteryScene argLevel);
}
