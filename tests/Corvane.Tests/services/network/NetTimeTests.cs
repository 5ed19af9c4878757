using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Corvane.Utils;

namespace Corvane.Tests;

public sealed class NetTimeTests : StageTest
{
    private const string NewYearText = "Mon, 01 Jan 2024 00:00:00 GMT";

    // 3,913,056,000 seconds and a half since 1900
    private const string NewYearStamp = "E93C7F0080000000";

    private readonly LoopbackServer server = new();
    private readonly List<object> heard = [];
    private readonly DeviceLocale locale = new("de-DE", "Asia/Shanghai");

    public NetTimeTests()
    {
        Stage.SetService("TIME_API_URL", server.Url + "time");
        Stage.SetService("WEB_TIME_URL", server.Url + "page");
    }

    private static DateTime LocalNewYear => new(2024, 1, 1, 8, 0, 0);

    public override void Dispose()
    {
        locale.Dispose();
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("""{ "data": { "unix_time": 1704067200 } }""")]
    [InlineData("""{ "code": 0, "data": { "unix_time": "1704067200" } }""")]
    public void The_endpoint_gives_local_time(string answer)
    {
        server.Answer = _ => new(answer);
        Stage.RunRoutine(NetTime.GetNow(time => heard.Add(time), heard.Add));

        Assert.Equal([LocalNewYear], heard);
        Assert.Equal("/time", Assert.Single(server.Requests).Path);
    }

    [Theory]
    [InlineData("", 200, "Cannot get network time from time server.")]
    [InlineData("", 500, "HTTP 500 InternalServerError")]
    [InlineData("<html>", 200, "'<' is an invalid start of a value. LineNumber: 0 | BytePositionInLine: 0.")]
    [InlineData("{}", 200, "The given key was not present in the dictionary.")]
    [InlineData(
        """{ "data": [] }""", 200,
        "The requested operation requires an element of type 'Object', but the target element has type 'Array'.")]
    [InlineData("""{ "data": { "unix_time": 1.5 } }""", 200, "The input string '1.5' was not in a correct format.")]
    [InlineData("""{ "data": { "unix_time": "1\u001b[2J\u0007" } }""", 200, """The input string '1\u001B[2J\u0007' was not in a correct format.""")]
    [InlineData("""{ "data": { "unix_time": 9000000000000000000 } }""", 200, "Value to add was out of range. (Parameter 'value')")]
    public void A_bad_answer_of_the_endpoint_is_one_failure(string answer, int status, string failure)
    {
        server.Answer = _ => new(answer, status);
        Stage.RunRoutine(NetTime.FromApi(time => heard.Add(time), heard.Add));

        Assert.Equal(failure, Assert.IsType<string>(Assert.Single(heard)));
        var logged = answer.Length == 0 && status == 200 ? "empty response!" : failure;
        Assert.Equal($"Failed to get network time: {logged}", Stage.TakeLog(LogLevel.Info)[^1]);
        string[] warned = status == 200 ? [] : [$"Request error: {failure} of url: {server.Url}time"];
        Assert.Equal(warned, Stage.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void An_error_of_the_games_own_callback_is_heard_whole()
    {
        var error = $"The clock's hand '{new string('x', 500)}' is stuck.";
        server.Answer = _ => new("""{ "data": { "unix_time": 0 } }""");
        Stage.RunRoutine(NetTime.FromApi(_ => throw new InvalidOperationException(error), heard.Add));

        Assert.Equal([error], heard);
        Assert.Equal($"Failed to get network time: {error}", Stage.TakeLog(LogLevel.Info)[^1]);
    }

    [Fact]
    public void A_date_header_that_would_clear_the_terminal_is_logged_escaped()
    {
        server.Answer = _ => new("") { Headers = { ["Date"] = "\u001B[2J\u009B" } };
        Stage.RunRoutine(NetTime.FromWeb(time => heard.Add(time), heard.Add));

        Assert.Single(heard);
        var warning = Assert.Single(Stage.TakeLog(LogLevel.Warning));
        Assert.Contains(@"'\u001B[2J\u009B'", warning);
    }

    [Theory]
    [InlineData(false, "reason")]
    [InlineData(false, "unix_time")]
    [InlineData(true, "reason")]
    [InlineData(true, "Date")]
    public void What_a_server_sends_reaches_the_log_and_the_failure_cut(bool fromWeb, string where)
    {
        var sent = new string('x', 60_000);
        server.Answer = _ => where switch
        {
            "reason" => new("", 500) { Reason = sent },
            "unix_time" => new($$"""{ "data": { "unix_time": "{{sent}}" } }"""),
            _ => new("") { Headers = { ["Date"] = $"Mon, {sent} GMT" } },
        };
        Stage.RunRoutine(fromWeb ? NetTime.FromWeb(Fetched, heard.Add) : NetTime.FromApi(Fetched, heard.Add));

        var failure = Assert.IsType<string>(Assert.Single(heard));
        List<string> lines = [failure, .. Stage.TakeLog(LogLevel.Info), .. Stage.TakeLog(LogLevel.Warning)];
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 500));
        Assert.Contains(lines, line => Regex.IsMatch(line, @"x\.\.\. \(60\d{3} characters\)"));
    }

    [Fact]
    public void A_web_page_gives_its_date_and_fails_without_one_that_reads()
    {
        LoopbackReply[] replies =
        [
            new("") { Headers = { ["date"] = NewYearText } },
            new("") { Headers = { ["Date"] = "teatime GMT" } },
            new(""),
            new("", 404) { Headers = { ["Date"] = NewYearText } },
        ];
        foreach (var reply in replies)
        {
            server.Answer = _ => reply;
            Stage.RunRoutine(NetTime.FromWeb(time => heard.Add(time), heard.Add));
        }

        var invalid = $"Invalid response headers of url: {server.Url}page";
        Assert.Equal([LocalNewYear, invalid, invalid, "HTTP 404 NotFound"], heard);
    }

    [Theory]
    [InlineData(false, "stalls")]
    [InlineData(false, "trickles")]
    [InlineData(false, "is too long")]
    [InlineData(false, "is a megabyte")]
    [InlineData(true, "stalls")]
    [InlineData(true, "trickles")]
    [InlineData(true, "is too long")]
    [InlineData(true, "is a megabyte")]
    public void An_answer_that_stalls_trickles_or_is_too_long_is_one_failure_in_bounded_time(bool fromWeb, string answer)
    {
        const int Megabyte = 1 << 20;
        var good = """{ "data": { "unix_time": 1704067200 } }""";
        LoopbackReply Padded(int length) => new(good.PadRight(length)) { Headers = { ["Date"] = NewYearText } };
        server.Answer = answer switch
        {
            "stalls" => _ => Padded(100).StallAfter(10),
            "trickles" => _ => Padded(10_000).Trickle(bytesPerSecond: 100),
            "is too long" => _ => Padded(Megabyte + 1),
            _ => _ => Padded(Megabyte),
        };

        var (watch, sentAt) = (Stopwatch.StartNew(), Time.RealSinceStartup);
        Stage.RunRoutine(fromWeb ? NetTime.FromWeb(Fetched, heard.Add) : NetTime.FromApi(Fetched, heard.Add));
        var waited = Time.RealSinceStartup - sentAt;
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 15);
        Stage.Run(2);

        object outcome = answer switch
        {
            "is too long" => $"The answer is larger than {Megabyte} bytes.",
            "is a megabyte" => LocalNewYear,
            _ => $"Timed out after 10 seconds of url: {server.Url}{(fromWeb ? "page" : "time")}",
        };
        Assert.Equal([outcome], heard);
        Assert.InRange(waited, answer.StartsWith("is") ? 0 : 10, answer.StartsWith("is") ? 1 : 10 + 2 * Stage.FrameSeconds);
        Assert.All(Stage.TakeLog(LogLevel.Info), line => Assert.InRange(line.Length, 0, 400));
    }

    [Fact]
    public void The_game_as_it_ships_has_no_time_source_and_says_so()
    {
        Stage.Restart();
        Stage.RunRoutine(NetTime.GetNow(time => heard.Add(time), heard.Add));
        Stage.RunRoutine(NetTime.FromWeb(time => heard.Add(time), heard.Add));

        Assert.Equal(2, heard.OfType<string>().Count());
        Assert.Equal(DateTimeKind.Local, NetTime.ntpTime.Kind);
        Assert.Contains("NTP_SERVER is not set", Assert.Single(Stage.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public async Task An_NTP_server_found_by_name_gives_its_transmit_time()
    {
        var request = ServeNtp(Packet(0x1C, NewYearStamp));
        var time = NetTime.ntpTime;

        Assert.Equal((new DateTime(2024, 1, 1, 0, 0, 0, 500), DateTimeKind.Utc), (time, time.Kind));
        Assert.Equal([0x1B, .. new byte[47]], await request);

        // Where a name resolves to IPv6 first, as localhost does on many machines, the IPv4 socket takes the IPv4 address.
        Assert.Equal(IPAddress.Loopback, NetTime.FirstIPv4([IPAddress.IPv6Loopback, IPAddress.Loopback]));
        Assert.Throws<SocketException>(() => NetTime.FirstIPv4([IPAddress.IPv6Loopback]));
    }

    [Theory]
    [InlineData(0x1C, "E93C7F00", "too short")]
    [InlineData(0x1B, NewYearStamp, "not a server's")]
    [InlineData(0x1C, "0000000000000000", "no transmit time")]
    public void A_bad_NTP_answer_gives_the_local_clock(byte first, string stamp, string reason)
    {
        ServeNtp(Packet(first, stamp));

        Assert.Equal(DateTime.Now, NetTime.ntpTime, TimeSpan.FromSeconds(10));
        Assert.Contains(reason, Assert.Single(Stage.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void A_silent_NTP_server_gives_the_time_of_asking_after_three_seconds()
    {
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Stage.SetService("NTP_SERVER", silent.Client.LocalEndPoint!.ToString()!);
        var (asked, watch) = (DateTime.Now, Stopwatch.StartNew());

        Assert.Equal(asked, NetTime.ntpTime, TimeSpan.FromSeconds(2));
        Assert.InRange(watch.Elapsed.TotalSeconds, 2.9, 10);
        Assert.Single(Stage.TakeLog(LogLevel.Error));
    }

    [Theory]
    [InlineData("Asia/Shanghai", "Mon, 01 Jan 2024 08:00:00 GMT+0800")]
    [InlineData("America/St_Johns", "Sun, 31 Dec 2023 20:30:00 GMT-0330")]
    [InlineData("Pacific/Auckland", "Mon, 01 Jan 2024 13:00:00 GMT+1300")]
    public void Both_GMT_forms_read_back_in_every_zone(string zoneName, string withOffset)
    {
        using var elsewhere = new DeviceLocale("de-DE", zoneName);
        var local = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();

        Assert.Equal((NewYearText, withOffset), (NetTime.LocalToGMTString(local), NetTime.LocalToGMTFormat(local)));
        Assert.Equal((local, local), (NetTime.GMT2Local(NewYearText), NetTime.GMT2Local(withOffset)));
    }

    [Fact]
    public void Another_date_text_is_read_as_it_is_and_nonsense_is_a_warning()
    {
        Assert.Equal(LocalNewYear, NetTime.GMT2Local("2024-01-01 08:00"));
        Assert.Equal(DateTime.MinValue, NetTime.GMT2Local("soon"));
        Assert.StartsWith("Failed to convert GMT to local date time: ", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
    }

    private void Fetched(DateTime time) => heard.Add(time);

    private static byte[] Packet(byte first, string transmitTime) => [first, .. new byte[39], .. Convert.FromHexString(transmitTime)];

    /// <summary>Answers one datagram, and gives it.</summary>
    private Task<byte[]> ServeNtp(byte[] answer)
    {
        var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Stage.SetService("NTP_SERVER", $"localhost:{((IPEndPoint)socket.Client.LocalEndPoint!).Port}");
        return Task.Run(async () =>
        {
            using (socket)
            {
                var request = await socket.ReceiveAsync();
                await socket.SendAsync(answer, request.RemoteEndPoint);
                return request.Buffer;
            }
        });
    }
}
