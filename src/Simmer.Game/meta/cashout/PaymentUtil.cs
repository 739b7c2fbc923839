using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Simmer.Game;

/// <summary>What a payment service may ask of a request: the sender's address and a signature.</summary>
public static class PaymentUtil
{
    /// <summary>The device's first IPv4 or IPv6 address on a network, or an empty text.</summary>
    public static string GetIP(AddressFamily family) => NetworkInterface.GetAllNetworkInterfaces()
        .Where(card => card.OperationalStatus == OperationalStatus.Up)
        .Where(card => card.NetworkInterfaceType != NetworkInterfaceType.Loopback)
        .SelectMany(card => card.GetIPProperties().UnicastAddresses)
        .FirstOrDefault(entry => entry.Address.AddressFamily == family)?.Address.ToString() ?? "";

    /// <summary>HMAC-SHA-256, in lower-case hexadecimal, over "name=value&amp;" of the fields in order.</summary>
    public static string Sign(IReadOnlyDictionary<string, string?> fields, string key)
    {
        var message = string.Concat(fields
            .Where(field => !string.IsNullOrEmpty(field.Value) && field.Key is not ("sign" or "key"))
            .OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => $"{field.Key}={field.Value}&"));
        return Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(message)));
    }
}
