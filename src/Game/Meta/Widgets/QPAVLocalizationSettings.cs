namespace Game.Meta.Widgets;

/// <summary>A text in the language that <paramref name="Code"/> names.</summary>
public sealed record QPAVLocalization(string Code, string LocalizedText);

/// <summary>Translations of one text, and whether to use them.</summary>
public sealed class QPAVLocalizationSettings(bool useCustomLocalization, IReadOnlyList<QPAVLocalization> localizations)
{
    private readonly bool _useCustomLocalization = useCustomLocalization;
    private readonly IReadOnlyList<QPAVLocalization> _localizations = localizations;

    public bool UseCustomLocalization => _useCustomLocalization;

    public IReadOnlyList<QPAVLocalization> Localization => _localizations;
}
