namespace Puzzlewright;

/// <summary>Which way a puzzle's timer runs, and between which readings, in seconds.</summary>
public class PWTimerModuleConfig : Asset, IPWMysterySceneModuleConfig
{
    public PWTimerModule.TimerStyle Style { get; set; }

    public float TargetTime { get; set; }

    public float StartingTime { get; set; }

    /// <summary>A time limit: a count-down from the given number of seconds to zero.</summary>
    public static PWTimerModuleConfig CountDownFrom(float argSeconds) =>
        new() { Style = PWTimerModule.TimerStyle.CountDown, StartingTime = argSeconds };
}
