namespace CinderCore;

/// <summary>Called with a tweener that has reached its end.</summary>
public delegate void OnTweenCompletedCallback(ICinderTweener argTweener);
