using System.IO.Compression;
using System.Text;
using System.Text.Json;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// Writes a bundle file (a zip of a manifest, serialized trees and the assets they carry): templates by asset name,
/// scenes from their registered builders. Assets that are not built in travel through their <see cref="BundleAssetCodecs"/>.
/// </summary>
public sealed class BundleWriter
{
    internal static readonly JsonSerializerOptions ManifestOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    private readonly BundleManifest m_manifest;
    private readonly Dictionary<string, byte[]> m_files = new(StringComparer.Ordinal);
    private readonly Dictionary<object, string> m_carried = new(ReferenceEqualityComparer.Instance);

    public BundleWriter(string bundleName)
    {
        m_manifest = new BundleManifest { Name = bundleName };
    }

    public string Name => m_manifest.Name;

    /// <summary>Adds a template (or any object tree) under an asset name.</summary>
    public void AddTemplate(string assetName, GameObject root)
    {
        string file = "trees/" + m_manifest.Trees.Count + ".json";
        m_files[file] = Encoding.UTF8.GetBytes(TreeWriter.ToText(new TreeWriter(Carry).Write(new[] { root })));
        m_manifest.Trees.Add(new BundleEntry { Name = assetName, File = file });
    }

    /// <summary>Adds a registered scene, built by its builder without going live; false (logged) when it is not registered.</summary>
    public bool AddScene(string sceneName)
    {
        string? json = ObjectTrees.WriteScene(sceneName, new TreeWriter(Carry));
        if (json == null)
        {
            return false;
        }
        string file = "scenes/" + m_manifest.Scenes.Count + ".json";
        m_files[file] = Encoding.UTF8.GetBytes(json);
        m_manifest.Scenes.Add(new BundleEntry { Name = sceneName, File = file });
        return true;
    }

    /// <summary>Adds an asset that is no object tree (a clip, a picture) under an asset name, through its codec; false (logged) without one.</summary>
    public bool AddAsset(string assetName, object asset)
    {
        if (Encode(asset) is not { } encoded)
        {
            Log.Error("The asset '" + assetName + "' (" + asset.GetType().Name + ") has no bundle codec; it was left out of " + Name);
            return false;
        }
        Store(assetName, encoded.Codec, encoded.Bytes);
        return true;
    }

    public byte[] ToBytes()
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, BundleManifest.EntryName, JsonSerializer.SerializeToUtf8Bytes(m_manifest, ManifestOptions));
            foreach ((string name, byte[] bytes) in m_files)
            {
                Add(zip, name, bytes);
            }
        }
        return buffer.ToArray();
    }

    /// <summary>Writes the bundle file atomically; false (logged) on failure.</summary>
    public bool WriteTo(string path) => Files.WriteAllBytesAtomic(path, ToBytes());

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        ZipArchiveEntry entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        using Stream stream = entry.Open();
        stream.Write(bytes);
    }

    private string? Carry(object asset)
    {
        if (m_carried.TryGetValue(asset, out string? known))
        {
            return known;
        }
        if (Encode(asset) is not { } encoded)
        {
            return null;
        }
        string name = encoded.Codec.AssetType.Name + "_" + m_manifest.Assets.Count;
        Store(name, encoded.Codec, encoded.Bytes);
        m_carried[asset] = name;
        return name;
    }

    /// <summary>The asset's bytes through its codec; null when it has none or encoding failed (logged).</summary>
    private static (BundleAssetCodec Codec, byte[] Bytes)? Encode(object asset)
    {
        BundleAssetCodec? codec = BundleAssetCodecs.For(asset.GetType());
        if (codec == null)
        {
            return null;
        }
        try
        {
            byte[]? bytes = codec.Encode(asset);
            return bytes == null ? null : (codec, bytes);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            return null;
        }
    }

    private void Store(string name, BundleAssetCodec codec, byte[] bytes)
    {
        string file = "assets/" + m_manifest.Assets.Count + "." + codec.Extension.TrimStart('.');
        m_files[file] = bytes;
        m_manifest.Assets.Add(new BundleEntry { Name = name, File = file, Type = codec.AssetType.FullName });
    }
}
