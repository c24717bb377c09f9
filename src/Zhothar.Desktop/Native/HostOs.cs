namespace Zhothar.Desktop.Native;

/// <summary>The families of desktop systems whose conventions differ for where data lives.</summary>
internal enum HostOs
{
    /// <summary>Linux and the other systems that follow the XDG base directories.</summary>
    Unix,
    Windows,
    MacOS,
}
