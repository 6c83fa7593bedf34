using System.Runtime.Serialization.Formatters.Binary;

namespace Hangtime.Tests.Engine;

// It is obsolete because it makes whatever a file names. Here it reads only what these tests wrote.
#pragma warning disable SYSLIB0011

/// <summary>Somebody else's reader and writer of MS-NRBF, to check ours against.</summary>
public static class IndependentFormat
{
    static IndependentFormat() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public static byte[] Encode(object root)
    {
        var encoded = new MemoryStream();
        new BinaryFormatter().Serialize(encoded, root);
        return encoded.ToArray();
    }

    public static object Decode(byte[] encoded) => new BinaryFormatter().Deserialize(new MemoryStream(encoded));
}
