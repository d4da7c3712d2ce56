namespace Quibbleworth.Testing;

/// <summary>Where to put the pointer to touch something, or what is in the way.</summary>
internal readonly record struct Aim(Vector2 Point, string? Obstacle)
{
    public static Aim None => new(default, "is not on show");

    /// <summary>Aims at the middle of a target, which must lead to a handler of the given kind.</summary>
    public static Aim At<THandler>(Transform argTarget) where THandler : class
    {
        var point = argTarget.WorldRect.Center;
        return new Aim(point, ObstacleTo<THandler>(argTarget, point));
    }

    private static string? ObstacleTo<THandler>(Transform argTarget, Vector2 argPoint) where THandler : class
    {
        if (!new Rect(Vector2.Zero, Stage.Size).Contains(argPoint))
        {
            return $"is off the stage, at {argPoint}";
        }

        if (HitTest.GraphicAt(argPoint)?.Transform is not { } hit)
        {
            return "is clipped, or lets the pointer through";
        }

        // A label is as good as the control it is written on, and a holder as good as the control in it.
        var control = (HitTest.HandlerFor<IClickHandler>(argTarget) as Component)?.Transform;
        var isOwnControl = control is not null && (HitTest.HandlerFor<IClickHandler>(hit) as Component)?.Transform == control;
        if (!hit.IsWithin(argTarget) && !(isOwnControl && Sight.IsUnclipped(argTarget, argPoint)))
        {
            return $"is covered by {Sight.PathOf(hit)}";
        }

        return HitTest.HandlerFor<THandler>(hit) switch
        {
            null => $"has no {typeof(THandler).Name}",
            Selectable { IsInteractable: false } when typeof(THandler) != typeof(Component) => "is disabled",
            _ => null,
        };
    }
}
