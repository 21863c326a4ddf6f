namespace Engine.Input;

/// <summary>A touch in this frame, in screen units. It still touches in the frame of its release, so that its last place counts.</summary>
public readonly record struct Finger(int Index, Vector2 Position, bool WentDown, bool IsTouching, bool Released, bool IsOverUi);
