/*
 * Drains SDL's event queue and turns each event into input for the game. Pump polls and Handle
 * sorts by type. Mouse and finger state goes straight to the loop's Mouse and Touches, with
 * positions first converted by the window to pixels of the game's screen. Text, pastes and editing
 * keys instead go through Edit, which posts them to the loop.
 */
using static SDL.SDL_EventType;

namespace MagicCube.Desktop;

/// <summary>Hands what happens to the window to the game: mouse, fingers, keys and typed text.</summary>
internal sealed unsafe class WindowEvents(Window window, FrameLoop loop, ExitRequest exit)
{
    /// <summary>The game's small numbers for the fingers that are down.</summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                exit.Make();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                loop.Mouse.MoveTo(window.ToScreen(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                loop.Mouse.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // The text becomes a string here, before the posted action runs, so that action
                // holds no pointer into the event.
                Type(happened.text.GetText());
                break;
            case SDL_EVENT_TEXT_EDITING:
                Compose(happened.edit.GetText());
                break;
        }
    }

    private void OnButton(in SDL_MouseButtonEvent button)
    {
        // Moving first makes the press or release count at the event's own position, even if no
        // motion event came before it.
        loop.Mouse.MoveTo(window.ToScreen(new(button.x, button.y)));
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            loop.Mouse.SetLeftButton(button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            loop.Mouse.SetRightButton(button.down);
    }

    private void OnFinger(in SDL_TouchFingerEvent touch)
    {
        // A finger on a touchpad moves the mouse; it is not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives finger positions as fractions of the window, so they are scaled to points, the
        // unit that ToScreen expects.
        var position = window.ToScreen(new Vector2(touch.x, touch.y) * window.Size);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            // One above the highest number in use: the first finger gets 0, and if 0 lifts while 1
            // stays down, the next gets 2, so two fingers never share a number.
            fingers[touch.fingerID] = fingers.Values.DefaultIfEmpty(-1).Max() + 1;
            loop.Touches.Press(fingers[touch.fingerID], position);
        }
        else if (fingers.TryGetValue(touch.fingerID, out var finger))
        {
            loop.Touches.Move(finger, position);
            // Up and cancelled both end the touch, after the move above has set its last position.
            if (touch.type != SDL_EVENT_FINGER_MOTION && fingers.Remove(touch.fingerID))
                loop.Touches.Release(finger);
        }
    }

    private void OnKey(in SDL_KeyboardEvent key)
    {
        // Read on key up as well, before the return below, so that letting go of Ctrl clears it.
        loop.Mouse.SetCtrl((key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0);
        if (!key.down)
            return;

        if (key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            Type(SDL_GetClipboardText());
        else if (EditKeyOf(key.key) is { } edit)
            Edit(field => field.Press(edit));
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    private void Type(string? text) => Edit(field => field.Type(text ?? ""));

    private void Compose(string? text) => Edit(field => field.Compose(text ?? ""));

    /// <summary>A field's listeners are game code, which runs inside a frame.</summary>
    private void Edit(Action<TextField> edit) => loop.Post(() =>
    {
        // Focus is looked up when the action runs, not when the event arrived; without a focused
        // field the input is dropped.
        if (loop.Scene.Focus is { } field)
            edit(field);
    });
}
