using System.Reflection;

namespace Corvane.Extensions;

/// <summary>Look-ups of public members, instance or static, by their exact names.</summary>
public static class TypeExtension
{
    public static FieldInfo? GetFieldEx(this Type self, string fieldName) => self.GetField(fieldName);

    public static PropertyInfo? GetPropertyEx(this Type self, string propertyName) => self.GetProperty(propertyName);

    /// <summary>The method with exactly these parameter types or, given none, the only method of the name.</summary>
    /// <param name="argTypes">A null entry stands for a missing argument, and fits any parameter that can take one.</param>
    public static MethodInfo? GetMethodEx(this Type self, string methodName, Type?[] argTypes) => argTypes.Length == 0
        ? self.GetMethod(methodName)
        : Array.Find(self.GetMethods(), method => method.Name == methodName && Takes(method.GetParameters(), argTypes));

    // The framework's own look-up by types would also accept wider parameters.
    private static bool Takes(ParameterInfo[] parameters, Type?[] argTypes) =>
        parameters.Length == argTypes.Length && parameters.All(each => Fits(argTypes[each.Position], each.ParameterType));

    private static bool Fits(Type? argument, Type parameter) =>
        argument is null ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) is not null : argument == parameter;
}
