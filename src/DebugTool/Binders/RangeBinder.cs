namespace Tarnis.DebugTool;

/// <summary>Adds one slider to the debug panel when it starts.</summary>
public sealed class RangeBinder(RangeBinderInfo range) : DebugToolBehaviour
{
    private readonly RangeBinderInfo _range = range;

    protected override void OnStart() => CommonBinder.InScene?.BindRange(_range);
}
