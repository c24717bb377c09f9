namespace Zhothar.Platform.Storage;

/// <summary>Fills every byte with random ones and answers true, or answers false (or throws) when it cannot.</summary>
internal delegate bool RandomSource(Span<byte> bytes);
