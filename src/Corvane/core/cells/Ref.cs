namespace Corvane.Utils;

/// <summary>A cell through which graphs share one changing value.</summary>
public class Ref<T>(T initValue = default!)
{
    public T value = initValue;
}
