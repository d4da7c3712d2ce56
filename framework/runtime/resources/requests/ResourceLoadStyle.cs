namespace CinderCore;

/// <summary>Whether a load ends on a later frame or before its call returns.</summary>
public enum ResourceLoadStyle
{
    Async = 0,
    Sync = 1,
}
