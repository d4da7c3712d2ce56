namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuUtils
{
    public const int INFINITE_STEPS = -1;
    public const int DEFAULT_STEPS = 100;
    public const int DEFAULT_TURTLE_STEPS = 100;
    public const int DEFAULT_RABBIT_STEPS = 60;
    public const int RABBIT_STEP_INCREMENT = 10;

    /// <summary>A filled copy of the board, or null if there is none or the limit ran out first.</summary>
    public static PWSudokuBoard? Solution(PWSudokuBoard argBoard, int argLimit = INFINITE_STEPS) => SolveFast(argBoard, argLimit).Solution;

    public static bool HasSolution(PWSudokuBoard argBoard, int argLimit = INFINITE_STEPS) => Solution(argBoard, argLimit) is not null;

    public static bool HasUniqueSolution(PWSudokuBoard argBoard) =>
        SolveFast(argBoard, INFINITE_STEPS) is { Solution: not null } first && SolveNext(first.Track, INFINITE_STEPS).Solution is null;

    /// <summary>
    /// One unlucky early guess can bury a search for a very long time. So the turtle, which keeps going and is sure to
    /// end, takes turns with rabbits, each of which starts afresh in a new order and runs a little longer than the last.
    /// </summary>
    public static PWSudokuSolveResults SolveFast(PWSudokuBoard argBoard, int argLimit)
    {
        var turtle = SolveBoard(argBoard, DEFAULT_TURTLE_STEPS);
        var (spent, steps) = (DEFAULT_TURTLE_STEPS, DEFAULT_RABBIT_STEPS);
        while (!turtle.IsDecided && IsWithin(argLimit, spent))
        {
            var rabbit = SolveBoard(argBoard, steps);
            if (rabbit.IsDecided)
            {
                return rabbit;
            }

            turtle = SolveNext(turtle.Track, steps);
            spent += 2 * steps;
            steps += RABBIT_STEP_INCREMENT;
        }

        return turtle;
    }

    /// <summary>Starts one depth-first search on a copy of the board.</summary>
    public static PWSudokuSolveResults SolveBoard(PWSudokuBoard argBoard, int argLimit = DEFAULT_STEPS)
    {
        var board = new PWSudokuBoard(argBoard);
        return Deduce(board) switch
        {
            null => new(null),
            [] => new(board),
            var guesses => SolveNext([new(guesses, 0, board)], argLimit),
        };
    }

    /// <summary>Carries a search on, in the track itself, to its next solution.</summary>
    public static PWSudokuSolveResults SolveNext(List<PWSudokuSearchState> argTrack, int argLimit = DEFAULT_STEPS)
    {
        PWSudokuDeducer? deducer = null;
        for (var steps = 0; argTrack.Count > 0 && IsWithin(argLimit, steps); steps++)
        {
            var state = argTrack[^1];
            if (state.Depth >= state.Guesses.Count)
            {
                argTrack.RemoveAt(argTrack.Count - 1);
                continue;
            }

            argTrack[^1] = new(state.Guesses, state.Depth + 1, state.Position);
            var position = state.Position.After(state.Guesses[state.Depth]);
            deducer ??= new(position.Origin.Geometry, RNG);
            switch (deducer.Deduce(position.Digits))
            {
                case []:
                    return new(argTrack, position.ToBoard());
                case { } guesses:
                    argTrack.Add(new(guesses, 0, position));
                    break;
            }
        }

        return new(argTrack, null);
    }

    private static bool IsWithin(int argLimit, int argSteps) => argLimit == INFINITE_STEPS || argSteps < argLimit;
}
