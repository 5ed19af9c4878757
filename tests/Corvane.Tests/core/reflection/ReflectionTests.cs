/*
 * Exercises access to fields, properties and methods by name, on an instance or on a type for
 * static members. A private toy class supplies one member for each case. Missing or inaccessible
 * members end as log entries with a null result, while errors from casts or from the called method
 * reach the caller.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class ReflectionTests : StageTest
{
    private readonly Toy toy = new();

    [Fact]
    public void Members_are_used_by_name()
    {
        toy.SetFieldValue("Name", "top");
        toy.SetPropertyValue<object>("Turns", 3);

        // Turns has only a setter, which stores into Spun, so Spun shows that the write arrived.
        Assert.Equal(("top", 3), (toy.GetFieldValue<string>("Name"), (int)toy.GetPropertyValue<object>("Spun")!));
        Assert.Equal("wood", typeof(Toy).GetPropertyValue<string>("Material"));
        Assert.Equal("2", typeof(Convert).Invoke<string>("ToString", 2));
    }

    /// <summary>
    /// Null fits only the string overload, because long cannot hold it.
    /// </summary>
    [Fact]
    public void The_arguments_choose_the_overload() => Assert.Equal(
        ["nothing", "long", "text", "text"],
        new object?[][] { [], [1L], ["a"], [null] }.Select(args => toy.Invoke<string>("Take", args)));

    [Fact]
    public void A_member_that_cannot_be_used_is_an_error_in_the_log()
    {
        toy.SetPropertyValue("Colour", "red");
        // The setter is private, which counts as not writable.
        toy.SetPropertyValue<object>("Spun", 1);

        // Names are case-sensitive, and an int is not widened to find the long overload. Each null
        // lets the next call run, which fixes the order of the errors.
        Assert.Null(toy.GetPropertyValue<object>("Turns") ?? toy.GetFieldValue<string>("name") ?? toy.Invoke<string>("Take", 1));
        Assert.Equal(
            [
                "Cannot find property 'Colour' in 'Toy' class",
                "Property 'Spun' is not writable!",
                "Property 'Turns' is not readable!",
                "Cannot find field 'name' in 'Toy' class",
                "Cannot find method 'Take' in 'Toy' class",
            ],
            Stage.TakeLog(LogLevel.Error));
    }

    [Fact]
    public void Other_errors_reach_the_caller_unwrapped()
    {
        Assert.Throws<InvalidCastException>(() => toy.GetPropertyValue<string>("Spun"));
        // Reflection normally wraps this in a TargetInvocationException; Assert.Throws demands the
        // exact type.
        Assert.Throws<NotSupportedException>(() => toy.Invoke<object>("Break"));
    }

    private sealed class Toy
    {
        public string Name = "";

        public static string Material => "wood";
        public int Spun { get; private set; }
        public int Turns { set => Spun = value; }

        public string Take() => "nothing";
        public string Take(long number) => "long";
        public string Take(string text) => "text";
        public void Break() => throw new NotSupportedException();
    }
}
