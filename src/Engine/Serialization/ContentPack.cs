using System.IO.Compression;
using System.Text;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// A file of named, compressed byte blobs under one key (a hash of the code that made them): content made at build
/// time and read at load. A pack whose key differs from the reader's was made by other code and is not opened.
/// </summary>
public sealed class ContentPack
{
    private const string Magic = "RIPACK1";

    private readonly byte[] m_data;
    private readonly Dictionary<string, (int Offset, int Length, int Size)> m_entries;

    private ContentPack(byte[] data, Dictionary<string, (int, int, int)> entries)
    {
        m_data = data;
        m_entries = entries;
    }

    public int Count => m_entries.Count;

    /// <summary>The pack at the path if it exists, reads whole and carries this key; else null.</summary>
    public static ContentPack? Open(string path, string key)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        try
        {
            using var reader = new BinaryReader(new MemoryStream(data, writable: false), Encoding.UTF8);
            if (reader.ReadString() != Magic || reader.ReadString() != key)
            {
                return null;
            }
            int count = reader.ReadInt32();
            var index = new List<(string Name, int Offset, int Length, int Size)>();
            for (int i = 0; i < count; i++)
            {
                index.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()));
            }
            // Offsets count from the end of the index.
            long body = reader.BaseStream.Position;
            var entries = new Dictionary<string, (int, int, int)>(count, StringComparer.Ordinal);
            foreach ((string name, int offset, int length, int size) in index)
            {
                if (offset < 0 || length < 0 || size < 0 || body + offset + length > data.Length)
                {
                    return null;
                }
                entries[name] = ((int)body + offset, length, size);
            }
            return new ContentPack(data, entries);
        }
        catch (Exception ex) when (ex is EndOfStreamException or IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The blob's size in bytes, or -1 when the pack has no such entry.</summary>
    public int SizeOf(string name) => m_entries.TryGetValue(name, out var entry) ? entry.Size : -1;

    /// <summary>Unpacks the named blob into <paramref name="target"/>, which must be its size; false when there is none.</summary>
    public bool TryRead(string name, Span<byte> target)
    {
        if (!m_entries.TryGetValue(name, out var entry) || entry.Size != target.Length)
        {
            return false;
        }
        using var inflate = new DeflateStream(new MemoryStream(m_data, entry.Offset, entry.Length, writable: false), CompressionMode.Decompress);
        try
        {
            inflate.ReadExactly(target);
        }
        catch (Exception ex) when (ex is EndOfStreamException or InvalidDataException)
        {
            return false;
        }
        return true;
    }

    /// <summary>Writes the blobs, compressed, under the key (atomically: a temporary file, then a rename).</summary>
    public static void Write(string path, string key, IReadOnlyDictionary<string, byte[]> blobs)
    {
        var bodies = new List<(string Name, byte[] Packed, int Size)>(blobs.Count);
        foreach ((string name, byte[] blob) in blobs.OrderBy(b => b.Key, StringComparer.Ordinal))
        {
            using var packed = new MemoryStream();
            using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            {
                deflate.Write(blob);
            }
            bodies.Add((name, packed.ToArray(), blob.Length));
        }
        using var header = new MemoryStream();
        using (var writer = new BinaryWriter(header, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(key);
            writer.Write(bodies.Count);
            int offset = 0;
            foreach ((string name, byte[] packed, int size) in bodies)
            {
                writer.Write(name);
                writer.Write(offset);
                writer.Write(packed.Length);
                writer.Write(size);
                offset += packed.Length;
            }
        }
        string temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            header.Position = 0;
            header.CopyTo(file);
            foreach ((_, byte[] packed, _) in bodies)
            {
                file.Write(packed);
            }
        }
        File.Move(temporary, path, overwrite: true);
    }
}
