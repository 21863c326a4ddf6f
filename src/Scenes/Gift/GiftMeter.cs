using Game.Meta.Rewards;

namespace Scenes.Gift;

/// <summary>The gift box's meter: a segment for each stage of the level, and the gift at its end.</summary>
public static class GiftMeter
{
    private const float Gap = 6;
    private const float BarHeight = 15;

    /// <param name="box">Its height is the gift's.</param>
    /// <param name="track">The colour of an empty segment.</param>
    /// <param name="canOpen">While the box is full, a button to open it covers the segments.</param>
    public static UIFillbox Add(Kit kit, SceneObject parent, Box box, Color track, bool canOpen = false)
    {
        var meter = parent.AddChild("GiftMeter", box);
        var bar = new Box(0, (box.Height - BarHeight) / 2 + 3, box.Width - box.Height - 12, BarHeight);
        var (three, four) = (AddSegments(meter, bar, 3, track), AddSegments(meter, bar, 4, track));
        kit.Icon(meter, "gift", new Box(box.Width - box.Height, 0, box.Height, box.Height));

        // The percentage is written only at launch, so it would soon be wrong; the segments tell the progress.
        var percentage = kit.Text(meter, "Percentage", bar, "", 12, Colors.Slate);
        percentage.Object.Active = false;
        return meter.Add(new UIFillbox(percentage, three, four, canOpen ? AddOpenButton(kit, meter, bar.Width) : null));
    }

    private static DividerHolderFiller AddSegments(SceneObject meter, Box box, int count, Color track)
    {
        var bar = meter.AddChild($"Segments{count}", box);
        var width = (box.Width - Gap * (count - 1)) / count;
        var fills = new Graphic[count];
        for (var index = 0; index < count; index++)
        {
            var segment = Kit.Plate(bar, "Segment", new Box(index * (width + Gap), 0, width, box.Height), track).Object;
            fills[index] = Kit.Plate(segment, "Fill", Box.Filling(segment), Colors.Gold.WithAlpha(0));
        }

        return bar.Add(new DividerHolderFiller(fills));
    }

    private static SceneObject AddOpenButton(Kit kit, SceneObject meter, float width)
    {
        var button = kit.Button(meter, "OpenGift", new Box(-2, 2, width + 4, meter.Size.Y - 6), "OPEN YOUR GIFT", Colors.Go, size: 18);
        button.Control.Clicked += button.Object.Add(new RecieveFillboxButton()).OnClick;
        return button.Object;
    }
}
