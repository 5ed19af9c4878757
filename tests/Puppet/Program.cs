// The toolkit in a process of its own, for checks that must kill it or talk to it from outside.
using Corvane.Desktop;
using Corvane.Utils;

ConsoleLog.Written += (level, message) => Console.WriteLine($"{level.ToString().ToLowerInvariant()}: {message}");
switch (args)
{
    case ["save", var content, var data]:
        GameLoop.Start(new() { Content = new(content), DataFolder = data, Display = new HeadlessDisplay(1, 1) });
        SaveUntilKilled();
        return 0;
    case ["clipboard", var content, var data, var text]:
        using (var window = new GameWindow("Puppet", 100, 100))
        {
            GameLoop.Start(new() { Content = new(content), DataFolder = data, Display = window, CopyBuffer = window });
            CopyAndWatch(window, text);
            GameLoop.Stop();
        }

        return 0;
    default:
        Console.Error.WriteLine("usage: save CONTENT DATA | clipboard CONTENT DATA TEXT");
        return 2;
}

// Every save holds one round's number at both ends of a file that takes a while to write.
static void SaveUntilKilled()
{
    Prefs.SetInt("first", Prefs.GetInt("first"));
    Prefs.SetString("ballast", new('x', 1_000_000));
    while (true)
    {
        var round = Prefs.GetInt("first") + 1;
        Prefs.SetInt("first", round);
        Prefs.SetInt("last", round);
        Prefs.Save();
        Console.WriteLine(round);
    }
}

static void CopyAndWatch(GameWindow window, string text)
{
    Clipboard.SetText(text);
    for (string? shown = null; !window.IsClosing; GameLoop.Step(1.0 / 60))
    {
        if (Clipboard.GetText() is var now && now != shown)
            Console.WriteLine($"clipboard <{shown = now}>");
    }
}
