namespace Scenes.Content.Levels;

/// <summary>What the camera shows: the middle of the view and half its height, in world units.</summary>
public sealed record CameraFrame(Vector2 Center, float Size)
{
    internal void Check(ContentFile file, string field) =>
        file.Require(Size > 0 && float.IsFinite(Size), $"{field}.size", "write half the view's height, above 0.");
}
