/*
 * Gets the time with one UDP request and one reply, without a retry. Ask returns null on failure,
 * which lets TimeManager fall back to the device's clock.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace LanternRoad.Core.Services;

/// <summary>Asks a time server for the time, blocking until it answers.</summary>
public static class NtpClient
{
    public const int NtpPort = 123;

    public const int TimeoutMilliseconds = 3000;
    private const int PacketLength = 48;
    private const int TransmitTimeOffset = 40;

    /// <summary>No leap second, version 3, client mode.</summary>
    private const byte RequestHeader = 0x1B;

    /// <summary>
    /// NTP counts its seconds from 1900 in UTC, not from the Unix epoch.
    /// </summary>
    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Null when there is no host or no sound answer.</summary>
    public static DateTimeOffset? Ask(string? host, int port = NtpPort, int timeoutMilliseconds = TimeoutMilliseconds)
    {
        if (string.IsNullOrWhiteSpace(host))
            return null;

        // One buffer serves both ways: the reply overwrites the request.
        var packet = new byte[PacketLength];
        packet[0] = RequestHeader;
        try
        {
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = timeoutMilliseconds };
            // On UDP this sends nothing; it fixes the peer, so Receive takes datagrams from that
            // address only.
            socket.Connect(host, port);
            socket.Send(packet);
            return socket.Receive(packet) == PacketLength ? ReadTransmitTime(packet) : null;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            // A receive timeout ends here too, as a SocketException.
            return null;
        }
    }

    private static DateTimeOffset ReadTransmitTime(ReadOnlySpan<byte> packet)
    {
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(TransmitTimeOffset + sizeof(uint))..]);
        // The fraction counts 1/2^32 seconds: 0x80000000 * 1000 >> 32 gives 500 ms. Both values
        // are long, so the products cannot overflow.
        return Epoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
