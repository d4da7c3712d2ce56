namespace CinderCore;

/// <summary>A label that animates the stretches of its text marked as links, such as <c>&lt;link=Wave;Speed=5&gt;</c>.</summary>
public interface IShimmerLabel
{
    /// <summary>Whether the label ticks itself every frame. If not, its owner calls <see cref="DoUpdate"/>.</summary>
    bool AutoUpdateEffects { get; set; }

    void DoUpdate(float argDeltaTime);
}
