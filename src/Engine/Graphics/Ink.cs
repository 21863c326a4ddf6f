namespace Engine.Graphics;

public enum InkKind
{
    /// <summary>The ink's own colour, whatever the sprite is tinted with.</summary>
    Fixed,

    /// <summary>The tint, multiplied by the ink's colour.</summary>
    Tint,

    /// <summary>White, so that a tinted shape stands out from its ground; the ink's own colour when the tint is nearly white too.</summary>
    Rim,
}

/// <summary>What a layer of a sprite is painted with.</summary>
public readonly record struct Ink(InkKind Kind, Color Color)
{
    private const float NearlyWhite = 0.85f;

    public static readonly Ink Tint = new(InkKind.Tint, Color.White);

    public static implicit operator Ink(Color color) => new(InkKind.Fixed, color);

    /// <summary>Reads "#RRGGBB", "tint", "tint#RRGGBB" or "rim#RRGGBB"; each colour may carry an alpha.</summary>
    public static bool TryParse(string text, out Ink ink)
    {
        ink = Tint;
        var hash = text.IndexOf('#');
        if (hash < 0 || !Color.TryParse(text.AsSpan(hash), out var color))
        {
            return text == "tint";
        }

        InkKind? kind = text[..hash] switch { "" => InkKind.Fixed, "tint" => InkKind.Tint, "rim" => InkKind.Rim, _ => null };
        ink = new Ink(kind.GetValueOrDefault(), color);
        return kind is not null;
    }

    /// <summary>The colour to paint with. The tint's alpha fades every kind of ink.</summary>
    public Color Under(Color tint) => Kind switch
    {
        InkKind.Tint => Color * tint,
        InkKind.Rim when Math.Min(tint.R, Math.Min(tint.G, tint.B)) < NearlyWhite => Color.White.WithAlpha(Color.A * tint.A),
        _ => Color.WithAlpha(Color.A * tint.A),
    };
}
