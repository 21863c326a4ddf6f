namespace Engine.Assets;

/// <summary>A file that a person edits is wrong. The message is one line: the file, the field and what to do.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
