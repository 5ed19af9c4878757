/*
 * Runs RestApi's request routines against a loopback server and checks both ends of each exchange:
 * what the server received, what the callbacks heard and what was logged. A test sets
 * server.Answer, hands a routine to Stage.RunRoutine and then reads the results. The callbacks Ok,
 * Failed and Late append prefixed texts to one shared list, so that list shows which callback ran,
 * with what, and in what order. The certificate and time-out tests play the server themselves on a
 * raw TCP listener, because they need control over the handshake or over the moment the connection
 * closes.
 */
using System.Collections;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Corvane.Utils;

namespace Corvane.Tests;

public sealed class RestApiTests : StageTest
{
    private const string Form = "application/x-www-form-urlencoded";

    private readonly LoopbackServer server = new(_ => new("héllo"));
    /// <summary>
    /// Summary puts this value straight after the method, so a request that carried the header
    /// reads as "GET 7".
    /// </summary>
    private readonly Dictionary<string, string> token = new() { ["X-Token"] = "7" };
    /// <summary>
    /// The outcomes in the order the callbacks ran. xUnit creates a new instance of the class for
    /// each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_form_sends_its_method_headers_and_body()
    {
        var url = server.Url;
        var fields = new Dictionary<string, string> { ["a b"] = "1&2", ["c"] = "é" };
        // Form encoding turns the space into a plus, the ampersand inside the value into %26 and é
        // into its two UTF-8 bytes, C3 A9. Only the ampersand between the two fields stays bare.
        const string encoded = "a+b=1%262&c=%C3%A9";
        byte[] data = [.. "raw"u8];
        (IEnumerator Routine, string Sent, string Answer)[] forms =
        [
            (RestApi.Get(url, Ok, Failed), "GET", "héllo"),
            (RestApi.Get(url, token, Ok, Failed), "GET 7", "héllo"),
            (RestApi.Get(url, 999, Ok, Failed, Late), "GET", "héllo"),
            (RestApi.Get(url, token, 999, Ok, Failed, Late), "GET 7", "héllo"),
            (RestApi.Post(url, "a=1&b=2", Ok, Failed), $"POST {Form} a=1&b=2", "héllo"),
            (RestApi.Post(url, "{}", new() { ["content-type"] = "application/json" }, Ok, Failed), "POST application/json {}", "héllo"),
            (RestApi.Post(url, fields, Ok, Failed), $"POST {Form} {encoded}", "héllo"),
            (RestApi.Post(url, fields, token, Ok, Failed), $"POST 7 {Form} {encoded}", "héllo"),
            (RestApi.Post(url, new WebForm(fields), Ok, Failed), $"POST {Form} {encoded}", "héllo"),
            (RestApi.Post(url, new WebForm(fields), token, Ok, Failed), $"POST 7 {Form} {encoded}", "héllo"),
            (RestApi.Put(url, data, Ok, Failed), "PUT application/octet-stream raw", "héllo"),
            (RestApi.Put(url, data, token, Ok, Failed), "PUT 7 application/octet-stream raw", "héllo"),
            (RestApi.Put(url, data, 999, Ok, Failed, Late), "PUT application/octet-stream raw", "héllo"),
            (RestApi.Put(url, data, token, 999, Ok, Failed, Late), "PUT 7 application/octet-stream raw", "héllo"),
            (RestApi.Delete(url, Ok, Failed), "DELETE", ""),
            (RestApi.Delete(url, token, Ok, Failed), "DELETE 7", ""),
            (RestApi.Head(url, Ok, Failed), "HEAD", ""),
            (RestApi.Head(url, 999, Ok, Failed, Late), "HEAD", ""),
        ];
        // The table above has already called each RestApi method, yet nothing is logged: a request
        // starts when its routine is run, not when it is created.
        Assert.Empty(Stage.TakeLog(LogLevel.Info));

        // The routines run one after another, so server.Requests and heard fill up in table order
        // and can be compared with the table by position.
        foreach (var (routine, _, answer) in forms)
        {
            Stage.RunRoutine(routine);
            // Taking the log in each round empties it, so exactly two lines must belong to this
            // request. DELETE and HEAD log an empty result although the server answers with the
            // same text.
            Assert.Equal([$"Requesting url: {url}", $"Request result: {answer}"], Stage.TakeLog(LogLevel.Info));
        }

        Assert.Equal(forms.Select(form => form.Sent), server.Requests.Select(Summary));
        Assert.Equal(forms.Select(form => $"ok {form.Answer}"), heard);

        static string Summary(LoopbackRequest request)
        {
            var (method, _, headers, _) = request;
            // A missing header gives null and a missing body gives an empty text; both are dropped
            // before joining, so a bare request becomes just "GET" with no stray spaces.
            string?[] parts = [method, headers.GetValueOrDefault("X-Token"), headers.GetValueOrDefault("Content-Type"), request.Text];
            return string.Join(' ', parts.Where(part => !string.IsNullOrEmpty(part)));
        }
    }

    /// <summary>
    /// The log keeps at most 300 characters. With nothing inserted, the cut falls after 299 x and
    /// one y, and the total is 5299. The emoji takes two UTF-16 units, at indexes 299 and 300, so
    /// cutting at 300 would split it; the log then stops at 299 and the total is 5301.
    /// </summary>
    [Theory]
    [InlineData("", 300)]
    [InlineData("\U0001F600", 299)]
    public void A_long_answer_is_heard_whole_and_logged_cut(string at300, int logged)
    {
        var text = new string('x', 299) + at300 + new string('y', 5000);
        server.Answer = _ => new(text);
        Stage.RunRoutine(RestApi.Get(server.Url, Ok, Failed));

        Assert.Equal([$"ok {text}"], heard);
        // The last entry is the result, as the line with the address is logged before it.
        Assert.Equal($"Request result: {text[..logged]}... ({text.Length} characters)", Stage.TakeLog(LogLevel.Info)[^1]);
    }

    [Fact]
    public void A_form_with_a_file_goes_in_parts_and_an_unheard_result_is_not_logged()
    {
        var form = new WebForm();
        form.AddField("title", "Cat");
        form.AddFile("drawing", [.. "pixels"u8], "cat.png", "image/png");
        // No callbacks are passed, so the answer goes nowhere and the log holds only the request
        // line.
        Stage.RunRoutine(RestApi.Post(server.Url, form));

        var request = Assert.Single(server.Requests);
        Assert.StartsWith("multipart/form-data; boundary=", request.Headers["Content-Type"]);
        // The (?s) lets a dot match line breaks, so one pattern spans both parts. It also fixes
        // the order: the title field comes before the file, and the content type before the file
        // name. The quotes around names are optional.
        Assert.Matches(@"(?s)name=""?title.*\r\n\r\nCat\r\n.*image/png.*filename=""?cat\.png.*\r\n\r\npixels\r\n", request.Text);
        Assert.Equal([$"Requesting url: {server.Url}"], Stage.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void An_error_status_is_an_error_text_and_only_the_form_without_a_time_out_logs_the_address()
    {
        server.Answer = _ => new("sorry", 503);
        Stage.RunRoutine(RestApi.Get(server.Url, Ok, Failed));
        Stage.RunRoutine(RestApi.Get(server.Url, 999, Ok, Failed, Late));

        // The error text is built from the status alone; the body "sorry" reaches neither the
        // callback nor the log.
        const string error = "HTTP 503 ServiceUnavailable";
        Assert.Equal([$"failed {error}", $"failed {error}"], heard);
        Assert.Equal([$"Request error: {error} of url: {server.Url}", $"Request error: {error}"], Stage.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// The limit of 300 applies to what the server sent. "HTTP 500 " takes 9 characters, leaving
    /// 291 for the reason, out of 60009 in all. The header name starts with "X ", leaving 298 r out
    /// of 60002, and there the cut is made inside the quotes, so the end of the sentence survives.
    /// The space is what makes the name invalid.
    /// </summary>
    [Theory]
    [InlineData("reason")]
    [InlineData("header name")]
    public void What_a_server_sends_in_a_failure_is_heard_and_logged_cut(string where)
    {
        var sent = new string('r', 60_000);
        server.Answer = _ => where == "reason" ? new("", 500) { Reason = sent } : new("") { Headers = { [$"X {sent}"] = "1" } };
        Stage.RunRoutine(RestApi.Get(server.Url, Ok, Failed));
        Stage.RunRoutine(RestApi.Get(server.Url, 999, Ok, Failed, Late));

        Assert.Equal(2, heard.Count);
        // Both overloads must give the same error, so the distinct outcomes shrink to one; the
        // slice then removes the callback's prefix.
        var error = Assert.Single(heard.Distinct())["failed ".Length..];
        Assert.Matches(where == "reason" ? @"^HTTP 500 r{291}\.\.\. \(60009 characters\)$" : @"^Received an invalid header name: 'X r{298}\.\.\. \(60002 characters\)'\.$", error);
        Assert.Equal([$"Request error: {error} of url: {server.Url}", $"Request error: {error}"], Stage.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_servers_control_characters_are_escaped_in_the_log_and_the_error_and_the_body_is_heard_as_sent()
    {
        const string sent = "t\u001B[2J\u001B]0;owned\u0007\u009Brue\r\nFake: line\u007F";
        // A verbatim string, so these backslashes are literal characters: the text as it must
        // appear after escaping.
        const string shown = @"t\u001B[2J\u001B]0;owned\u0007\u009Brue\r\nFake: line\u007F";
        // A line break would end the status line, so it is removed from the reason and tested only
        // in the body.
        server.Answer = request => request.Path == "/reason" ? new("", 500) { Reason = sent.Replace("\r\n", "") } : new(sent);
        Stage.RunRoutine(RestApi.Get(server.Url + "reason", Ok, Failed));
        Stage.RunRoutine(RestApi.Get(server.Url + "body", Ok, Failed));

        var error = $"HTTP 500 {shown.Replace(@"\r\n", "")}";
        // An error is escaped for the callback too, while a body is passed on exactly as sent and
        // escaped only in the log.
        Assert.Equal([$"failed {error}", $"ok {sent}"], heard);
        Assert.Equal($"Request error: {error} of url: {server.Url}reason", Assert.Single(Stage.TakeLog(LogLevel.Warning)));
        Assert.Equal($"Request result: {shown}", Stage.TakeLog(LogLevel.Info)[^1]);
    }

    [Fact]
    public void A_broken_answer_a_bad_address_or_header_and_a_refused_connection_all_end_in_the_error_callback()
    {
        // The path /cut gets a reply that breaks off, and other paths get a closed connection. The
        // last three addresses in the loop below cannot be requested over HTTP at all.
        server.Answer = request => request.Path == "/cut" ? new LoopbackReply("half an answer").CutAfter(4) : LoopbackReply.HangUp;
        foreach (var url in new[] { server.Url + "cut", server.Url, "", "no address", "file:///etc/passwd" })
            Stage.RunRoutine(RestApi.Get(url, Ok, Failed));

        server.Answer = _ => new("fine");
        // A line break in a value would let it add a second header, and a space is not allowed in
        // a header name. Both must fail although the server would now answer normally.
        Stage.RunRoutine(RestApi.Get(server.Url, new Dictionary<string, string> { ["X-Name"] = "Ann\r\nX-Admin: 1" }, Ok, Failed));
        Stage.RunRoutine(RestApi.Get(server.Url, new Dictionary<string, string> { ["no name"] = "1" }, Ok, Failed));
        // With the server gone, its port refuses the next connection. Dispose runs again when the
        // test ends, so the server has to accept being disposed twice.
        server.Dispose();
        Stage.RunRoutine(RestApi.Get(server.Url, Ok, Failed));

        // Five addresses, two bad headers and one refused connection make eight outcomes, one
        // callback for each request.
        Assert.Equal(8, heard.Count);
        Assert.All(heard, outcome => Assert.Matches("^failed .+", outcome));
    }

    [Fact]
    public void Credentials_reach_the_server_and_not_the_log()
    {
        server.Answer = _ => new("", 403);
        var host = new Uri(server.Url).Authority;
        var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer s3cret" };
        // The @ in the path must not be taken for the end of the user name and password, "level"
        // has to stay readable, and "Token" must be masked despite its capital.
        Stage.RunRoutine(RestApi.Get($"http://ann:pass@{host}/a@b?api_key=k1&level=7&Token=t2", headers));

        var shown = $"http://***@{host}/a@b?api_key=***&level=7&Token=***";
        // The masking affects the log only: the server still gets the full path and query.
        Assert.Equal("/a@b?api_key=k1&level=7&Token=t2", Assert.Single(server.Requests).Target);
        Assert.Equal([$"Requesting url: {shown}"], Stage.TakeLog(LogLevel.Info));
        Assert.Equal([$"Request error: HTTP 403 Forbidden of url: {shown}"], Stage.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_certificate_that_nobody_vouches_for_is_refused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The certificate is valid from yesterday until tomorrow, so its dates cannot be the
        // reason for the refusal.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var listener = Listen();
        // The task is not awaited, as the handshake may fail on this side once the client turns
        // the certificate down, and that failure must not end the test.
        _ = Task.Run(async () =>
        {
            await using var secured = new SslStream((await listener.AcceptTcpClientAsync()).GetStream());
            await secured.AuthenticateAsServerAsync(certificate);
        });

        Stage.RunRoutine(RestApi.Get($"https://{listener.LocalEndpoint}/", Ok, Failed));
        // The word "certificate" is required so that an ordinary connection failure does not pass
        // for a refusal.
        Assert.Matches("^failed .*certificate", Assert.Single(heard));
    }

    [Fact]
    public void A_time_out_runs_on_real_time_and_closes_the_connection()
    {
        using var listener = Listen();
        var url = $"http://{listener.LocalEndpoint}/";
        // Game time stands still from here on, so a time-out counted in scaled time would never
        // come.
        Time.Scale = 0;
        // The routine is started without being run to its end, because the test has to accept the
        // connection and step the frames itself.
        MainThread.StartRoutine(RestApi.Get(url, 2, Ok, Failed, Late));
        using var connection = listener.AcceptTcpClient();
        // If the client never closed the connection, ReadToEnd below would wait for ever; with
        // this limit it throws after ten seconds.
        connection.ReceiveTimeout = 10_000;
        using var incoming = new StreamReader(connection.GetStream());
        Assert.StartsWith("GET", incoming.ReadLine());

        // The step that uses up the two seconds does not yet report the time-out; the next one
        // does.
        GameLoop.Step(2);
        Assert.Empty(heard);
        Stage.Step();
        Assert.Equal(["late"], heard);

        // This ends only when the other side hangs up.
        incoming.ReadToEnd();
        // Closing the connection also ends the pending request. The extra steps show that this
        // does not bring a second callback after Late.
        Stage.Step(10);
        Assert.Equal(["late"], heard);
        Assert.Equal([$"Reqest timeout: 2 seconds of url: {url}"], Stage.TakeLog(LogLevel.Warning));
    }

    private static TcpListener Listen()
    {
        // Port 0 makes the system pick a free port, which LocalEndpoint then reports.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    private void Ok(string text) => heard.Add($"ok {text}");

    private void Failed(string error) => heard.Add($"failed {error}");

    private void Late() => heard.Add("late");
}
