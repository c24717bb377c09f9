using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>Turns the bytes of a save file into the save, naming the members read as in a new game:
/// <see cref="SaveReader.Read(byte[], out IReadOnlyList{string})"/>. It throws
/// <see cref="InvalidDataException"/> for bytes that are no save, anything else for a failure of the
/// machine's; a test hands in one that fails the way a machine short of a library or of file
/// descriptors does.</summary>
public delegate Save SaveDecoder(byte[] bytes, out IReadOnlyList<string> defaulted);
