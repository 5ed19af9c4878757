namespace Corvane.Extensions;

/// <summary>Reads a text into <paramref name="to"/>, or gives false and leaves it as it was.</summary>
internal delegate bool ValueReader<T>(string? from, ref T to);
