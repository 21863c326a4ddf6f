namespace Engine.Storage;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}

/// <summary>What one key holds.</summary>
internal readonly record struct Preference(PreferenceKind Kind, int Int = 0, float Float = 0, string Text = "");
