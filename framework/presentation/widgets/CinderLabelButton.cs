namespace CinderCore;

/// <summary>A button with a localised label: the first one in its tree, unless it is given another.</summary>
public class CinderLabelButton : CinderButton
{
    private CinderLocalizedLabel? _label;

    public CinderLocalizedLabel Label
    {
        get => _label ?? this.FindPart<CinderLocalizedLabel>()!;
        set => _label = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _label ??= this.FindPart<CinderLocalizedLabel>();
    }
}
