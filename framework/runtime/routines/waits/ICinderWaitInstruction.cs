namespace CinderCore.Gameplay;

/// <summary>A wait that is polled once a frame until it is done.</summary>
public interface ICinderWaitInstruction : ICinderYieldInstruction, ICinderAwaitable;
