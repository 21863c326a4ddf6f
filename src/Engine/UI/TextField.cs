using System.Globalization;

namespace Engine.UI;

/// <summary>
/// One line of typed text, edited at its end. Of a ring of fields linked by <see cref="Next"/> one has the focus, and it takes the
/// keyboard while nothing covers it.
/// </summary>
/// <param name="hint">Shown while the field is empty.</param>
/// <param name="focusMark">Shown while the field has the focus.</param>
public sealed class TextField(Label label, SceneObject hint, SceneObject focusMark, int maxLength) : Control
{
    private const double BlinkPeriod = 1;

    private (string Text, string Composition, bool HasCaret) _shown = ("", "", false);
    private double _editedAt;
    private bool _hasKeyboard;

    public string Text { get; private set; } = "";

    /// <summary>Where Tab leads.</summary>
    public TextField? Next { get; set; }

    public bool HasFocus { get; private set; }

    public void Focus()
    {
        for (var other = Next; other is not null && other != this; other = other.Next)
        {
            other.HasFocus = false;
            other.HoldKeyboard(false);
        }

        HasFocus = true;
    }

    protected internal override void OnPress(Vector2 position) => Focus();

    protected override void OnFrame()
    {
        HoldKeyboard(HasFocus && IsWithinReach);
        if (!_hasKeyboard)
        {
            return;
        }

        if (Input.TypedText.Length > 0)
        {
            Edit(Text + string.Concat(Input.TypedText.Where(character => !char.IsControl(character))), dropped: 0);
        }

        if (Input.WentDown(Key.Backspace))
        {
            Edit(Text, dropped: 1);
        }
        else if (Input.WentDown(Key.Tab))
        {
            Input.DropKeys();
            Next?.Focus();
        }
    }

    protected override void OnLateFrame()
    {
        var hasCaret = _hasKeyboard && (Clock.RealTime - _editedAt) % BlinkPeriod < BlinkPeriod / 2;
        var wanted = (Text, Composition: _hasKeyboard ? Input.Composition : "", hasCaret);
        if (wanted != _shown)
        {
            _shown = wanted;
            label.Text = Text + wanted.Composition + (hasCaret ? "|" : "");
        }

        hint.Active = Text.Length + wanted.Composition.Length == 0;
        focusMark.Active = HasFocus;
    }

    protected override void OnDisable() => HoldKeyboard(false);

    /// <summary>Counts whole characters, for a rare one in a name takes two code units.</summary>
    private void Edit(string text, int dropped)
    {
        var characters = new StringInfo(text);
        var kept = Math.Min(characters.LengthInTextElements - dropped, maxLength);
        Text = kept > 0 ? characters.SubstringByTextElements(0, kept) : "";
        _editedAt = Clock.RealTime;
    }

    private void HoldKeyboard(bool isHeld)
    {
        if (isHeld || _hasKeyboard)
        {
            Input.TextInputArea = isHeld ? Rect.Around(Vector2.Transform(Object.Bounds.Center, Object.Matrix), Object.Size) : null;
        }

        if (isHeld != _hasKeyboard)
        {
            (_hasKeyboard, _editedAt) = (isHeld, Clock.RealTime);
        }
    }
}
