namespace Corvane.Engine;

/// <summary>A content file is missing or faulty. The message is one line that says which file, where in it and what.</summary>
public sealed class ContentException(string file, string? place, string problem, Exception? cause = null)
    : Exception((string.IsNullOrEmpty(place) ? $"{file}: {problem}" : $"{file}: {place}: {problem}").ReplaceLineEndings(" "), cause);
