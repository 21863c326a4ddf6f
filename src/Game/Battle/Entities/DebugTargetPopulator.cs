using Tarnis.Extensions;

namespace Game.Battle.Entities;

/// <summary>An aid for laying out levels that holds a list of places. It has no behaviour.</summary>
public sealed class DebugTargetPopulator(params SceneObject[] transforms) : Component
{
    private readonly List<SceneObject> _transforms = [.. transforms];

    public IReadOnlyList<SceneObject> Transforms => _transforms;

    [EditorButton]
    public void Populate()
    {
    }
}
