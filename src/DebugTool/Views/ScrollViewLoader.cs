/// <summary>Sets the vertical list on its object to its top, once the list has been laid out.</summary>
public sealed class ScrollViewLoader : Component
{
    private const float Delay = 0.1f;

    protected override void OnStart() => StartRoutine(ScrollToTop());

    private IEnumerator<Wait> ScrollToTop()
    {
        yield return Wait.Seconds(Delay);
        Get<ScrollList>().Position = 1;
    }
}
