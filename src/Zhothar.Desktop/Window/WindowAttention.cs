namespace Zhothar.Desktop.Window;

/// <summary>How much of the player's attention the window has.</summary>
internal enum WindowAttention
{
    Focused,
    Unfocused,
    Minimised,
}
