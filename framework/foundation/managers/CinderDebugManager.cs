namespace CinderCore;

/// <summary>The base from which a game derives the home of its debugging aids.</summary>
public class CinderDebugManager : CinderMonoManager<ICinderDebugManager, CinderDebugManager>, ICinderDebugManager
{
    public override void DoReset()
    {
    }
}
