namespace Zhothar.Platform.Storage;

/// <summary>The families of desktop systems whose conventions differ for where data lives.</summary>
public enum HostOs
{
    /// <summary>Linux and the other systems that follow the XDG base directories.</summary>
    Unix,
    Windows,
    MacOS,
}
