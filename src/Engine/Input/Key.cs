/*
 * Names the keys that InputState queues and reports to the game.
 */
namespace Engine.Input;

public enum Key
{
    Back,
    Enter,
    Tab,
    Backspace,
    W,
    L,
}
