namespace Foxglove.Tests;

/// <summary>
/// The monkey's pointer and keys. Unlike the scripted player it never waits for a thing to be ready, and it does not
/// mind what it hits.
/// </summary>
internal sealed class Paw(Random argDice, Action argRunFrame)
{
    private readonly List<Component> _controls = [];

    /// <summary>What it aimed at last, for the diary.</summary>
    public string Target { get; set; } = "";

    public static bool CanReach(Component argControl) =>
        argControl is not Selectable { IsInteractable: false }
        && HitTest.GraphicAt(argControl.Transform.WorldRect.Center)?.Transform.IsWithin(argControl.Transform) == true;

    public Vector2 Anywhere() => argDice.PointIn(new Rect(new Vector2(-20), Stage.Size + new Vector2(40)));

    /// <summary>A point on a control that would answer. Controls of one name count as one, or a month's keys would get every tap.</summary>
    public Vector2 AimAt<THandler>()
    {
        _controls.Clear();
        Scenes.Roots.ForEach(root => Gather<THandler>(root.Transform));

        // The HUD is nearly everywhere, and would otherwise lead away from each screen before it had been tried.
        if (!argDice.OneIn(5))
        {
            _controls.RemoveAll(control => control.Transform.IsWithin(FGUIManager.Instance.HUD.Transform));
        }

        var kinds = _controls.GroupBy(control => control.SceneObject.Name).Select(kind => kind.ToArray()).ToArray();
        argDice.Shuffle(kinds);
        foreach (var kind in kinds)
        {
            argDice.Shuffle(kind);
            if (kind.Take(8).FirstOrDefault(CanReach) is { } control)
            {
                Target = control.SceneObject.Name;
                return control.Transform.WorldRect.Center;
            }
        }

        return Anywhere();
    }

    public void Press(Vector2 argPoint)
    {
        Input.ReportMove(argPoint);
        Input.ReportButton(true);
        Flush();
    }

    public void Release()
    {
        Input.ReportButton(false);
        Flush();
    }

    public void Tap(Vector2 argPoint, int argTimes = 1)
    {
        for (var tap = 0; tap < argTimes; tap++)
        {
            Hold(argPoint, 0);
        }
    }

    public void Tap(Component argControl) => Tap(argControl.Transform.WorldRect.Center);

    public void Hold(Vector2 argPoint, float argSeconds)
    {
        Press(argPoint);
        Wait(argSeconds);
        Release();
    }

    public void Drag(Vector2 argFrom, Vector2 argTo, int argFrames)
    {
        Press(argFrom);
        for (var frame = 1; frame <= argFrames; frame++)
        {
            Input.ReportMove(Vector2.Lerp(argFrom, argTo, (float)frame / argFrames));
            Flush();
        }

        Release();
    }

    public void Wheel(Vector2 argPoint, float argNotches)
    {
        Input.ReportMove(argPoint);
        Input.ReportWheel(new Vector2(0, argNotches));
        Flush();
    }

    public void Strike(Key argKey)
    {
        Input.ReportKey(argKey, true);
        Input.ReportKey(argKey, false);
        Flush();
    }

    public void Wait(float argSeconds)
    {
        for (var waited = 0f; waited < argSeconds; waited += Clock.DeltaTime)
        {
            argRunFrame();
        }
    }

    private void Flush()
    {
        while (Input.HasBacklog)
        {
            argRunFrame();
        }
    }

    private void Gather<THandler>(Transform argNode)
    {
        if (!argNode.SceneObject.ActiveSelf || argNode.SceneObject.Get<Canvas>() is { Enabled: false })
        {
            return;
        }

        var (components, children) = (argNode.SceneObject.Components, argNode.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is THandler and Component { Enabled: true })
            {
                _controls.Add(components[i]);
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            Gather<THandler>(children[i]);
        }
    }
}
