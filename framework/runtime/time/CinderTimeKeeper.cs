/*
 * Multiplies each step by the global scale and by the world or game scale, then keeps the result
 * in static properties that can be read without a keeper at hand.
 */
namespace CinderCore;

/// <summary>Scales the engine's frame time into the world and game clocks, and publishes the latest result.</summary>
public class CinderTimeKeeper : ICinderResettable
{
    static CinderTimeKeeper() => Engine.OnShutdown(() => DeltaTime = FixedDeltaTime = CinderTime.ZERO);

    public static CinderTime DeltaTime { get; private set; }

    public static CinderTime FixedDeltaTime { get; private set; }

    public float GlobalTimeScale { get; set; } = 1;

    public float WorldTimeScale { get; set; } = 1;

    public float GameTimeScale { get; set; } = 1;

    public CinderTime DoUpdate(float argEngineDeltaTime) => DeltaTime = Scale(argEngineDeltaTime);

    public CinderTime DoFixedUpdate(float argEngineDeltaTime) => FixedDeltaTime = Scale(argEngineDeltaTime);

    /// <summary>
    /// DeltaTime and FixedDeltaTime keep their last values until the next update.
    /// </summary>
    public void DoReset() => GlobalTimeScale = WorldTimeScale = GameTimeScale = 1;

    /// <summary>
    /// With GlobalTimeScale 2, WorldTimeScale 0.5 and GameTimeScale 1, a step of 0.02 gives 0.02 of
    /// world time and 0.04 of game time.
    /// </summary>
    private CinderTime Scale(float argSeconds) =>
        new(WorldTimeScale * argSeconds * GlobalTimeScale, GameTimeScale * argSeconds * GlobalTimeScale);
}
