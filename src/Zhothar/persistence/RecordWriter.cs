using System.Text;

namespace Zhothar.Persistence;

/// <summary>
/// Writes the records of a binary serialization stream, one call per record, little-endian, strings
/// with their 7-bit encoded length and UTF-8 text. Only the records the save needs are here.
/// </summary>
internal sealed class RecordWriter(Stream stream) : IDisposable
{
    /// <summary>The binary array type of a plain one-dimension array, zero-based.</summary>
    private const byte SingleDimension = 0;

    private readonly BinaryWriter _out = new(stream, new UTF8Encoding(false, true), leaveOpen: true);

    /// <summary>The stream header: the root's id, no header id, format version 1.0.</summary>
    public void Header(int rootId)
    {
        Record(RecordKind.SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(-1);
        _out.Write(1);
        _out.Write(0);
    }

    public void Library(int libraryId, string name)
    {
        Record(RecordKind.BinaryLibrary);
        _out.Write(libraryId);
        _out.Write(name);
    }

    /// <summary>A class recorded in full: names, member types, library. Its member values follow.</summary>
    public void ClassWithMembersAndTypes(int objectId, ClassLayout layout, int libraryId)
    {
        Record(RecordKind.ClassWithMembersAndTypes);
        _out.Write(objectId);
        _out.Write(layout.Name);
        _out.Write(layout.Members.Count);
        foreach (var member in layout.Members)
        {
            _out.Write(member.Name);
        }

        foreach (var member in layout.Members)
        {
            _out.Write((byte)member.Kind);
        }

        foreach (var member in layout.Members)
        {
            AdditionalInfo(member, libraryId);
        }

        _out.Write(libraryId);
    }

    /// <summary>Another object of a class recorded earlier as <paramref name="metadataId"/>. Its member values follow.</summary>
    public void ClassWithId(int objectId, int metadataId)
    {
        Record(RecordKind.ClassWithId);
        _out.Write(objectId);
        _out.Write(metadataId);
    }

    /// <summary>A single-dimension array of a class of the library. Its elements follow.</summary>
    public void ClassArray(int objectId, int length, string className, int libraryId)
    {
        Record(RecordKind.BinaryArray);
        _out.Write(objectId);
        _out.Write(SingleDimension);
        _out.Write(1);
        _out.Write(length);
        _out.Write((byte)MemberKind.Class);
        _out.Write(className);
        _out.Write(libraryId);
    }

    public void BooleanArray(int objectId, bool[] values)
    {
        Record(RecordKind.ArraySinglePrimitive);
        _out.Write(objectId);
        _out.Write(values.Length);
        _out.Write((byte)PrimitiveKind.Boolean);
        foreach (var value in values)
        {
            _out.Write(value);
        }
    }

    public void Reference(int objectId)
    {
        Record(RecordKind.MemberReference);
        _out.Write(objectId);
    }

    /// <summary>A run of nulls in its shortest form.</summary>
    public void Nulls(int count)
    {
        if (count == 1)
        {
            Record(RecordKind.ObjectNull);
        }
        else if (count < 256)
        {
            Record(RecordKind.ObjectNullMultiple256);
            _out.Write((byte)count);
        }
        else
        {
            Record(RecordKind.ObjectNullMultiple);
            _out.Write(count);
        }
    }

    public void End() => Record(RecordKind.MessageEnd);

    public void Value(bool value) => _out.Write(value);

    public void Value(int value) => _out.Write(value);

    public void Value(long value) => _out.Write(value);

    public void Value(float value) => _out.Write(value);

    public void Value(double value) => _out.Write(value);

    public void Dispose() => _out.Dispose();

    private void AdditionalInfo(MemberLayout member, int libraryId)
    {
        switch (member.Kind)
        {
            case MemberKind.Primitive:
            case MemberKind.PrimitiveArray:
                _out.Write((byte)member.Primitive);
                break;
            case MemberKind.SystemClass:
                _out.Write(member.ClassName ?? "");
                break;
            case MemberKind.Class:
                _out.Write(member.ClassName ?? "");
                _out.Write(libraryId);
                break;
        }
    }

    private void Record(RecordKind kind) => _out.Write((byte)kind);
}
