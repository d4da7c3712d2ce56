namespace CinderCore;

/// <summary>The base of every manager that owns items which finish: timers, processes, tweens, requests.</summary>
public abstract class CinderAwaitableManager<ManagerBaseType, ManagerType, AwaitableHandlerType, AwaitableType>
    : CinderUpdateableManger<ManagerBaseType, ManagerType, AwaitableHandlerType, AwaitableType>,
        ICinderAwaitableManager<AwaitableHandlerType, AwaitableType>
    where ManagerBaseType : ICinderAwaitableManager<AwaitableHandlerType, AwaitableType>
    where ManagerType : CinderMonoManager<ManagerBaseType, ManagerType>, ManagerBaseType
    where AwaitableHandlerType : CinderAwaitableHandler<AwaitableType>
    where AwaitableType : ICinderManagedAwaitable;
