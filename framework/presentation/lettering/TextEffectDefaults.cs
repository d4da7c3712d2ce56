/*
 * Holds the values that the dialogue effects fall back on when their tag leaves an item out. The
 * effects multiply their speeds by a time to get a phase, so doubling a speed halves the length of
 * a cycle. Constants are copied into the assemblies that use them, so those need rebuilding after
 * a change here.
 */
namespace CinderCore;

/// <summary>How each text effect moves when its tag does not say. Distances are in canvas units and angles in degrees.</summary>
public static class TextEffectDefaults
{
    public const float DEFAULT_BEAT_SPEED = 10;
    public const float DEFAULT_BEAT_FROM_SCALE = 0.8f;
    public const float DEFAULT_BEAT_TO_SCALE = 1;
    public const float DEFAULT_HOP_SPEED = 6;
    public const float DEFAULT_HOP_HEIGHT = 5;
    public const float JELLY_DEFAULT_SPEED = 10;
    public const float JELLY_DEFAULT_X_INTENSITY = 1;
    public const float JELLY_DEFAULT_Y_INTENSITY = 0.5f;
    public const float DEFAULT_ROLL_SPEED = 10;
    public const float DEFAULT_ROLL_RADIUS = 2;
    public const float DEFAULT_ROTATE_SPEED = 1;
    public const float DEFAULT_SHAKE_INTENSITY = 1;
    public const float DEFAULT_SHIVER_SPEED = 20;
    public const float DEFAULT_SHIVER_INTENSITY = 2;
    public const float DEFAULT_STOMP_SPEED = 5;
    public const float DEFAULT_STOMP_HEIGHT = 5;
    public const float DEFAULT_TWITCH_INTENSITY = 2;
    /// <summary>
    /// Counted in updates, not seconds: Twitcher draws each wait between 34 and 34 + 30 + 1.
    /// </summary>
    public const int DEFAULT_MIN_FRAMES = 34;
    public const int DEFAULT_FRAME_VARIANCE = 30;
    public const float WAVE_DEFAULT_SPEED = 10;
    public const float WAVE_DEFAULT_MIN_Y_OFFSET = -2;
    public const float WAVE_DEFAULT_MAX_Y_OFFSET = 2;
    public const float DEFAULT_WOBBLE_SPEED = 7;
    public const float DEFAULT_WOBBLE_INTENSITY = 1.5f;

    /// <summary>
    /// Used together with the other end: a Rotate tag with fewer than eight items gets both, even
    /// if it gives some angles.
    /// </summary>
    public static readonly Vector3 DEFAULT_ROTATE_FROM = new(0, 0, -45);
    public static readonly Vector3 DEFAULT_ROTATE_TO = new(0, 0, 45);
}
