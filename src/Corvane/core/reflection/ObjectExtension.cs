using System.Reflection;

namespace Corvane.Extensions;

/// <summary>
/// Lets a graph use any public member by its name. A member that is not there logs an error and gives null.
/// Properties and methods asked of a <see cref="Type"/> are that type's static ones.
/// </summary>
public static class ObjectExtension
{
    private const BindingFlags PassErrorsOn = BindingFlags.DoNotWrapExceptions;

    public static T? GetFieldValue<T>(this object self, string fieldName) where T : class => (T?)FindField(self, fieldName)?.GetValue(self);

    public static void SetFieldValue<T>(this object self, string fieldName, T? fieldValue) where T : class =>
        FindField(self, fieldName)?.SetValue(self, fieldValue);

    public static T? GetPropertyValue<T>(this object self, string propertyName) where T : class
    {
        var property = FindProperty(self, propertyName);
        if (property is not null && property.GetGetMethod() is null)
            ConsoleLog.Error($"Property '{propertyName}' is not readable!");
        return (T?)Call(property?.GetGetMethod(), self, []);
    }

    public static void SetPropertyValue<T>(this object self, string propertyName, T? propertyValue) where T : class
    {
        var property = FindProperty(self, propertyName);
        if (property is not null && property.GetSetMethod() is null)
            ConsoleLog.Error($"Property '{propertyName}' is not writable!");
        Call(property?.GetSetMethod(), self, [propertyValue]);
    }

    /// <summary>Calls the method whose parameters have exactly the arguments' types.</summary>
    public static T? Invoke<T>(this object self, string methodName, params object?[] args) where T : class
    {
        var type = SearchedType(self);
        var parameterless = args.Length == 0 ? type.GetMethod(methodName, Type.EmptyTypes) : null;
        var method = parameterless ?? type.GetMethodEx(methodName, Array.ConvertAll(args, argument => argument?.GetType()));
        return (T?)Call(Reported(method, "method", methodName, type), self, args);
    }

    private static Type SearchedType(object self) => self as Type ?? self.GetType();

    private static FieldInfo? FindField(object self, string name) =>
        Reported(self.GetType().GetFieldEx(name), "field", name, self.GetType());

    private static PropertyInfo? FindProperty(object self, string name) =>
        Reported(SearchedType(self).GetPropertyEx(name), "property", name, SearchedType(self));

    private static T? Reported<T>(T? member, string kind, string name, Type type) where T : MemberInfo
    {
        if (member is null)
            ConsoleLog.Error($"Cannot find {kind} '{name}' in '{type.Name}' class");
        return member;
    }

    private static object? Call(MethodInfo? method, object self, object?[] args) =>
        method?.Invoke(self is Type ? null : self, PassErrorsOn, binder: null, args, culture: null);
}
