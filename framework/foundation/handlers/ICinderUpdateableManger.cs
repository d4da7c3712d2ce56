namespace CinderCore;

/// <summary>A manager that stands for one handler.</summary>
public interface ICinderUpdateableManger<UpdatableHandlerType, UpdateableType> : ICinderMonoManager, ICinderUpdateableHandler<UpdateableType>
    where UpdateableType : notnull;
