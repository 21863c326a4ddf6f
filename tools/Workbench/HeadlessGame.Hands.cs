namespace Workbench;

// An object is asked for by its name, or by several names of its path with slashes between: "Victory/Claim".
public sealed partial class HeadlessGame
{
    /// <summary>The active objects of that name.</summary>
    public IEnumerable<SceneObject> Objects(string path)
    {
        var names = path.Split('/');
        return Runtime.Scenes.Objects().Where(candidate => candidate.Name == names[^1] && LiesUnder(candidate.Parent, names.AsSpan(..^1)));
    }

    public bool IsShown(string path) => Objects(path).Any();

    /// <summary>The first text on or below the object.</summary>
    public string TextOf(string path) => Objects(path).SelectMany(found => found.FindAllInChildren<Label>()).FirstOrDefault()?.Text
        ?? throw new InvalidOperationException($"No text is shown at '{path}'.");

    /// <summary>A click in its middle would reach the control of that name: it is shown, usable and not covered.</summary>
    public bool CanPress(string path) => Objects(path).Any(IsPressable);

    /// <summary>Waits until the control can be pressed, and clicks it.</summary>
    public void Press(string path)
    {
        RunUntil(() => CanPress(path), $"'{path}' to be pressable", seconds: 10);
        Tap(MiddleOf(Objects(path).First(IsPressable)));
    }

    public static bool IsPressable(SceneObject target) =>
        target.Scale.X > 0.5f && PointerRouter.ControlOf(PointerRouter.ObjectAt(MiddleOf(target)))?.Object == target;

    public static Vector2 MiddleOf(SceneObject target) => Vector2.Transform(target.Bounds.Center, target.Matrix);

    public void Tap(Vector2 position)
    {
        Touch(position);
        Release();
    }

    public void Touch(Vector2 position)
    {
        Runtime.Input.QueuePress(position);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 position, double seconds = 0.1)
    {
        var from = Runtime.Input.PointerPosition;
        var frames = Math.Max(1, (int)Math.Round(seconds * _options.FrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.QueueMove(Vector2.Lerp(from, position, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Runtime.Input.QueueRelease(Runtime.Input.PointerPosition);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.1)
    {
        Touch(from);
        MoveTo(to, seconds);
        Release();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.QueueKey(key);
        Step();
    }

    private static bool LiesUnder(SceneObject? parent, ReadOnlySpan<string> names) =>
        names.IsEmpty || (parent is not null && LiesUnder(parent.Parent, parent.Name == names[^1] ? names[..^1] : names));
}
