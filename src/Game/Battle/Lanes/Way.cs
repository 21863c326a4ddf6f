using Game.Battle.Entities;
using Tarnis.Extensions;

namespace Game.Battle.Lanes;

/// <summary>One lane of a building, with the means to reshape it by hand. A level's set-up generates every lane anew.</summary>
public sealed class Way(Building target, PathNode[] path)
{
    private SceneObject? _container;

    public Building Target { get; } = target;

    public PathNode[] Path { get; private set; } = path;

    /// <summary>The movable ends of the cross-sections, while the lane is being edited.</summary>
    public List<PathTransform>? ScenePath { get; private set; }

    public bool IsEdit { get; private set; }

    [EditorButton]
    public void Edit()
    {
        if (IsEdit)
        {
            return;
        }

        _container = Target.Object.Scene!.Add("Container");
        ScenePath = [.. Path.Select(node => new PathTransform(_container.AddChild("Left"), _container.AddChild("Right")))];
        IsEdit = true;
        Reset();
    }

    [EditorButton]
    public void Save()
    {
        if (ScenePath is not null)
        {
            Path = [.. ScenePath.Select(section => section.ToNode())];
            (_container, ScenePath, IsEdit) = (null, null, false);
        }
    }

    /// <summary>Takes back the moves made since <see cref="Edit"/>.</summary>
    [EditorButton]
    public void Reset()
    {
        foreach (var (section, node) in (ScenePath ?? []).Zip(Path))
        {
            section.Left.Position = node.Left;
            section.Right.Position = node.Right;
        }
    }
}
