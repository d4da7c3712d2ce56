namespace CinderCore;

/// <summary>Ticks payloads until they are ready, and then leaves them to their callers instead of disposing them.</summary>
public class CinderResourcePayloadHandler : CinderAwaitableHandler<ICinderResourcePayload>
{
    protected override void HandleRemovedItem(ICinderResourcePayload argItem)
    {
    }
}
