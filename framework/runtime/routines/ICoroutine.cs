using System.Collections;

namespace CinderCore.Gameplay;

/// <summary>A stepped routine that another can wait for.</summary>
public interface ICoroutine : IEnumerator, ICinderAwaitable, ICinderUpdateable;
