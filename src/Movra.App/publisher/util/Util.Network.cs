using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Movra.App;

public static partial class Util
{
    const int Resolutions = 5;

    /// <summary>Whether the publisher's server can be reached: always, when it runs on this computer.</summary>
    public static bool NetAvailable => Platform.IsOnline || PublisherAddress.IsLoopback(Settings.Get(PublisherAddress.Setting));

    public static string? GetUserIP()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName())
                .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork)?.ToString();
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>Whether every part between dots is a number, as in an IPv4 address.</summary>
    public static bool IsIPString(string address) => address.Split('.')
        .Where(part => part.Length > 0)
        .All(part => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out _));

    public static ServerAddress ServerAddressParse(string ip, int port)
    {
        var server = new ServerAddress { ServerPort = port };
        if (!IsIPString(ip))
        {
            Log.Info("域名转换");
            int attempts = 0;
            ParseHostAddresses(server, ip, ref attempts);
        }
        else if (IPAddress.TryParse(ip, out var address))
        {
            server.ServerIPAddress = address;
            server.IsIPv4 = address.AddressFamily != AddressFamily.InterNetworkV6;
        }
        else
        {
            Log.Error("转化IP出错");
        }
        return server;
    }

    public static void ParseHostAddresses(ServerAddress addressItem, string ipAdress, ref int parseNum)
    {
        while (parseNum < Resolutions)
        {
            try
            {
                Log.Info("ipAdress: " + ipAdress);
                var addresses = Dns.GetHostAddresses(ipAdress);
                Log.Info("长度： " + addresses.Length);
                var first = addresses[0];
                addressItem.IsIPv4 = first.AddressFamily != AddressFamily.InterNetworkV6;
                Log.Error($"IPType : {first.AddressFamily}  IsIPv4 {addressItem.IsIPv4}");
                addressItem.ServerIPAddress = first;
                Log.Info("IP: " + first);
                return;
            }
            catch (Exception failure) when (failure is SocketException or IndexOutOfRangeException or ArgumentException)
            {
                parseNum++;
            }
        }
    }
}
