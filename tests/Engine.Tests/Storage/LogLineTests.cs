namespace Corvane.Engine.Tests;

/// <summary>What a name or a message from a server or a content file holds cannot start a line of the log, nor turn it round.</summary>
public class LogLineTests : StageTest
{
    // A line of its own that reads as the game's error, a reversed rest of the line, and a terminal's commands.
    private const string Forged = "levels/9\nerror: forged by the host \u202Eevil\r\u2066x\u2069\u001B[2J\u0007\u009B";
    private const string Shown = @"levels/9\nerror: forged by the host \u202Eevil\r\u2066x\u2069\u001B[2J\u0007\u009B";

    [Fact]
    public void A_line_shows_the_line_breaks_and_bidirectional_controls_of_a_name_and_a_message_as_escapes()
    {
        var named = Stage.AddNode(Forged, parent: Stage.AddNode("Parent"));

        ConsoleLog.Warning($"Failed to load asset of address {Forged}", named);
        ConsoleLog.Info($"Loaded\ttwo\r\nthings of http://user:pass@host/{Forged}");

        Assert.Equal([$"Parent/{Shown}: Failed to load asset of address {Shown}"], Stage.TakeLog(LogLevel.Warning));
        Assert.Equal([$@"Loaded\ttwo\r\nthings of http://***@host/{Shown}"], Stage.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void Only_the_stack_of_an_exception_spans_lines_and_each_message_keeps_to_its_own()
    {
        var faulty = Stage.Add<Probe>(Forged, parent: Stage.AddNode("Parent"));
        faulty.On("OnFirstFrame", () => throw Caught(() => throw new AggregateException(
            $"Cannot load {Forged}", Caught(() => throw new IOException(Forged)), Caught(() => throw new InvalidOperationException()))));

        Stage.Step(2);

        var lines = Assert.Single(Stage.TakeLog(LogLevel.Error)).Split('\n');
        Assert.StartsWith(
            $"Parent/{Shown}: System.AggregateException: Cannot load {Shown} ({Shown}) (Operation is not valid due to the current "
            + $"state of the object.) ---> System.IO.IOException: {Shown}", lines[0]);
        Assert.All(lines[1..], line => Assert.Matches(@"^(   at |   --- End of inner exception stack trace ---$| ---> \S)", line));
        Assert.Contains(" ---> System.InvalidOperationException: Operation is not valid due to the current state of the object.", lines);

        // The stack of each cause, and that of the hook.
        Assert.Equal(2, lines.Count(line => line.Contains($"{nameof(LogLineTests)}.{nameof(Caught)}(", StringComparison.Ordinal)));
        Assert.Single(lines, line => line.Contains($"{nameof(Probe)}.OnFirstFrame()", StringComparison.Ordinal));
    }

    private static Exception Caught(Action fail)
    {
        try
        {
            fail();
        }
        catch (Exception exception)
        {
            return exception;
        }

        throw new InvalidOperationException("did not fail");
    }
}
