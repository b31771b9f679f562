/*
 * Turns one save record into bytes and back, laying out the MS-NRBF records by hand and reading
 * them with the platform's decoder. Write's order is fixed, as a reader takes each record where
 * the last one ended. Both methods leave the stream open for the caller.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Curbside.Game.Core.Saving;

/// <summary>The save file's binary form: one <see cref="ParentDataModel"/> as an MS-NRBF stream.</summary>
public static class SaveContainer
{
    const string LibraryName = "Curbside.Game";
    const int RootId = 1, LibraryId = 2, BodyId = 3, NoHeader = -1;
    const int MajorVersion = 1, MinorVersion = 0;
    const byte PrimitiveMember = 0, StringMember = 1, DateTimePrimitive = 13;
    const long UtcKind = 1L << 62;

    /// <summary>The last byte of every save that is written whole.</summary>
    public const byte EndOfSave = (byte)SerializationRecordType.MessageEnd;

    /// <summary>
    /// This order must match the type bytes and values in Write and the pattern in Read.
    /// </summary>
    static readonly string[] Members = [nameof(ParentDataModel.TimeStamp), nameof(ParentDataModel.GameDataJson)];

    public static void Write(Stream stream, ParentDataModel save)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);

        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeader);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(nameof(ParentDataModel));
        writer.Write(Members.Length);
        foreach (var member in Members)
            writer.Write(member);
        // One kind per member, in order, then the extra byte that only the primitive needs, to say
        // which primitive it is.
        writer.Write([PrimitiveMember, StringMember, DateTimePrimitive]);
        writer.Write(LibraryId);

        // Ticks stay below 2^62, so the kind fits in the bits above them. Nothing is converted: a
        // local time would be marked UTC with its ticks unchanged.
        writer.Write(save.TimeStamp.Ticks | UtcKind);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(BodyId);
        writer.Write(save.GameDataJson);

        writer.Write(EndOfSave);
    }

    /// <summary>Takes the members by position, whatever their names, and creates no type that the stream names.</summary>
    public static ParentDataModel Read(Stream stream)
    {
        var root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
        // Only a DateTime followed by a non-null string passes; a null body or a third member ends
        // in the exception.
        return root.TypeName.Name == nameof(ParentDataModel)
            && root.MemberNames.Select(root.GetRawValue).ToArray() is [DateTime timeStamp, string body]
                ? new ParentDataModel(timeStamp, body)
                : throw new InvalidDataException("The file does not hold a saved game.");
    }
}
