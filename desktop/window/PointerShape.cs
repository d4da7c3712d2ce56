using SDL;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>Turns the mouse's arrow into a pointing hand over whatever can be clicked.</summary>
internal sealed unsafe class PointerShape : IDisposable
{
    private SDL_Cursor* _hand;
    private bool _isHand;

    public void Show(bool argIsHand)
    {
        if (_isHand == argIsHand)
        {
            return;
        }

        // Made on first use, since reading the desktop's cursor theme would hold up the first frame.
        if (_hand is null)
        {
            _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        }

        _isHand = argIsHand;
        SDL_SetCursor(argIsHand ? _hand : SDL_GetDefaultCursor());
    }

    public void Dispose() => SDL_DestroyCursor(_hand);
}
