namespace Game.Services.Toolkit;

/// <summary>One field of each common kind, for trying out a package that displays fields. It does nothing.</summary>
public sealed class OrvekTest : Component
{
    public int number;
    public float ratio;
    public bool flag;
    public string text = "";
    public Vector3 point;
    public Color color;
    public List<string> names = [];
}
