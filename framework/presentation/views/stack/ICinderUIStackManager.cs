namespace CinderCore;

/// <summary>A manager that owns a stack of views and answers the back key through it.</summary>
public interface ICinderUIStackManager : ICinderUIStack, ICinderMonoManager, ICinderSystemBackButtonHandler;
