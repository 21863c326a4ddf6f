namespace Game.Battle.Input;

/// <summary>The plane z = 0, on which the battle is fought.</summary>
internal static class BattlePlane
{
    public static Vector3 ToBattlePlane(this WorldCamera camera, Vector2 screenPoint)
    {
        var unturn = Matrix3x2.CreateRotation(-float.DegreesToRadians(camera.Object.Angle));
        return new Vector3(Vector2.Transform(camera.ScreenToWorld(screenPoint).AsVector2(), unturn), 0);
    }
}
