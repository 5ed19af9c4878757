namespace Corvane.Utils;

/// <summary>Writes values of one type as text, and reads them back.</summary>
public interface IStringConverter<T>
{
    string? ToString(T value);

    /// <summary>The value that a text stands for, or <paramref name="defaultValue"/> when it does not read.</summary>
    T FromString(string? value, T defaultValue);
}
