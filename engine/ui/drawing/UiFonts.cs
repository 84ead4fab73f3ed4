using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>
/// Inter Bold, the one UI font. The font package ships it inside an assembly's resource blob, which this
/// assembly embeds; the blob is read as data (nothing of that assembly is loaded or run). Its layout: int32 index
/// length, int32 version, int32 count, then per file a UTF-8 path with a 7-bit encoded length, int32 offset, int32 size; file
/// data starts at 4 + index length.
/// </summary>
public static class UiFonts
{
    const string Carrier = "Skyramp.Engine.Fonts.dll";
    const string BlobName = "!AvaloniaResources";
    static readonly Lazy<SKTypeface> LazyBold = new(() => Load("Inter-Bold.ttf"));

    public static SKTypeface Bold => LazyBold.Value;

    static SKTypeface Load(string file)
    {
        using var stream = typeof(UiFonts).Assembly.GetManifestResourceStream(Carrier)
            ?? throw new InvalidOperationException("The UI font was not embedded in the engine");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var ttf = FindInBlob(ReadBlob(bytes), file);
        return SKTypeface.FromData(SKData.CreateCopy(ttf)) ?? throw new InvalidOperationException($"{file} did not load");
    }

    static byte[] ReadBlob(byte[] assembly)
    {
        using var pe = new PEReader(new MemoryStream(assembly));
        var md = pe.GetMetadataReader();
        foreach (var handle in md.ManifestResources)
        {
            var resource = md.GetManifestResource(handle);
            if (md.GetString(resource.Name) != BlobName)
                continue;
            var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            var section = pe.GetSectionData(directory.RelativeVirtualAddress).GetContent().AsSpan();
            var at = (int)resource.Offset;
            var length = BinaryPrimitives.ReadInt32LittleEndian(section[at..]);
            return section.Slice(at + 4, length).ToArray();
        }
        throw new InvalidOperationException("The font package has no resource blob");
    }

    static byte[] FindInBlob(byte[] blob, string file)
    {
        using var reader = new BinaryReader(new MemoryStream(blob), Encoding.UTF8);
        var indexLength = reader.ReadInt32();
        reader.ReadInt32();
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (path.EndsWith("/" + file, StringComparison.Ordinal))
                return blob.AsSpan(4 + indexLength + offset, size).ToArray();
        }
        throw new InvalidOperationException($"The font package has no {file}");
    }
}
