namespace CinderCore;

/// <summary>A button with a localised label: the first one in its tree, unless it is given another.</summary>
public class CinderLabelButton : CinderButton
{
    private CinderLocalizedLabel? _label;

    public CinderLocalizedLabel Label
    {
        get => _label ?? FindLabel()!;
        set => _label = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _label ??= FindLabel();
    }

    // A button that starts hidden must find its label too, so only what is switched off inside it is passed over.
    private CinderLocalizedLabel? FindLabel() => SceneObject.GetAllInChildren<CinderLocalizedLabel>().Find(label => IsSwitchedOn(label.Transform));

    private bool IsSwitchedOn(Transform argPart) => argPart == Transform || (argPart.SceneObject.ActiveSelf && IsSwitchedOn(argPart.Parent!));
}
