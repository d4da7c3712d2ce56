namespace CinderCore;

/// <summary>A manager that stands for one handler of items that finish.</summary>
public interface ICinderAwaitableManager<AwaitableHandlerType, AwaitableType> : ICinderUpdateableManger<AwaitableHandlerType, AwaitableType>
    where AwaitableType : notnull;
