using CinderCore.Gameplay;

namespace CinderCore;

/// <summary>Ends the routine that yields it.</summary>
public sealed class CinderYieldBreak : ICinderYieldInstruction
{
    public static CinderYieldBreak BreakOut() => new();
}
