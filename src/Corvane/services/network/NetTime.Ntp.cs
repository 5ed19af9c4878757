using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Corvane.Utils;

public static partial class NetTime
{
    private const int NtpPort = 123;
    private const int NtpTimeoutMilliseconds = 3000;
    private const int NtpPacketSize = 48;
    private const int TransmitTimeOffset = 40;

    // A packet's first byte holds the leap indicator, the version and, in its low three bits, the mode.
    private const byte ClientOfVersion3 = 0x1B;
    private const int ModeBits = 0b111;
    private const int ServerMode = 4;

    /// <summary>From the settings: a host, or host:port. Empty when there is none.</summary>
    public static string NTP_SERVER => Application.Settings.Service(nameof(NTP_SERVER)) ?? "";

    /// <summary>
    /// The NTP server's time in UTC; after any failure, an error in the log and the device's local time.
    /// It holds up the game for the name look-up and up to three seconds more.
    /// </summary>
    public static DateTime ntpTime
    {
        get
        {
            var fallBack = DateTime.Now;
            try
            {
                return TransmitTimeOf(AskNtpServer(FindNtpServer()));
            }
            catch (Exception exception)
            {
                ConsoleLog.Error($"Failed to get NTP time: {exception.Message}");
                return fallBack;
            }
        }
    }

    private static IPEndPoint FindNtpServer()
    {
        var parts = Application.Settings.RequiredService(nameof(NTP_SERVER)).Split(':', 2);
        var port = parts is [_, var given] ? int.Parse(given, CultureInfo.InvariantCulture) : NtpPort;
        return new(FirstIPv4(Dns.GetHostAddresses(parts[0])), port);
    }

    /// <summary>The socket speaks IPv4 alone, and a name often resolves to an IPv6 address first.</summary>
    internal static IPAddress FirstIPv4(IPAddress[] found) =>
        Array.Find(found, address => address.AddressFamily == AddressFamily.InterNetwork)
            ?? throw new SocketException((int)SocketError.HostNotFound);

    private static ReadOnlySpan<byte> AskNtpServer(IPEndPoint server)
    {
        var packet = new byte[NtpPacketSize];
        packet[0] = ClientOfVersion3;

        // Connected, so that only this server's datagrams are received.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(server);
        socket.ReceiveTimeout = NtpTimeoutMilliseconds;
        socket.Send(packet);
        return packet.AsSpan(0, socket.Receive(packet));
    }

    private static DateTime TransmitTimeOf(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < NtpPacketSize)
            throw new InvalidDataException("The answer is too short.");
        if ((answer[0] & ModeBits) != ServerMode)
            throw new InvalidDataException("The answer is not a server's.");

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0)
            throw new InvalidDataException("The answer has no transmit time.");

        return new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc) + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
