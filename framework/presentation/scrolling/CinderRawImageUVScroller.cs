namespace CinderCore;

/// <summary>Slides a raw image's texture along at a constant speed, by itself or as its owner ticks it.</summary>
public class CinderRawImageUVScroller : CinderUIMonobehaviour, ICinderUpdateable
{
    public bool AutoUpdate { get; set; }

    /// <summary>The first raw image in its tree, unless it is given another.</summary>
    public RawImage? ImageToScroll { get; set; }

    /// <summary>In widths and heights of the texture a second.</summary>
    public Vector2 TargetSpeed { get; set; }

    public void DoUpdate(CinderTime argDeltaTime)
    {
        if (ImageToScroll is { UvRect: var uv })
        {
            ImageToScroll.UvRect = new Rect(uv.Min + TargetSpeed * argDeltaTime.GameDeltaTime, uv.Size);
        }
    }

    protected override void GetCachedComponents()
    {
        base.GetCachedComponents();
        ImageToScroll ??= this.FindPart<RawImage>();
    }

    protected override void OnFrame()
    {
        if (AutoUpdate)
        {
            DoUpdate(new CinderTime(Clock.DeltaTime, Clock.DeltaTime));
        }
    }
}
