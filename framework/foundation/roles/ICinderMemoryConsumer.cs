namespace CinderCore;

/// <summary>Something that holds memory it can give up when the system runs low.</summary>
public interface ICinderMemoryConsumer
{
    void FreeOptionalMemory();
}
