namespace Corvane.Engine;

/// <summary>A content file is missing or faulty. The message is one line that says which file, where in it and what.</summary>
/// <remarks>
/// Where and what may quote the file, which a server may have sent; a long quote is cut, so that the line stays readable.
/// </remarks>
public sealed class ContentException(string file, string? place, string problem, Exception? cause = null)
    : Exception($"{file}: {ServerText.Shorten(string.IsNullOrEmpty(place) ? problem : $"{place}: {problem}")}".ReplaceLineEndings(" "), cause);
