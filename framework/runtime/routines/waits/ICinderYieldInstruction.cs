namespace CinderCore.Gameplay;

/// <summary>Marks what a routine yields to say what it waits for.</summary>
public interface ICinderYieldInstruction;
