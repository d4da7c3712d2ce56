namespace CinderCore;

/// <summary>How a view arrives and leaves. Without params there is no transition; without a target the whole view moves.</summary>
public sealed class CinderUIViewPresentationParams
{
    public Transform? PushTarget { get; set; }

    public CinderPresentationParams? PushParams { get; set; }

    public Transform? PopTarget { get; set; }

    public CinderPresentationParams? PopParams { get; set; }
}
