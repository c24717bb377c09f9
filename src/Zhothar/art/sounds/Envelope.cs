namespace Zhothar.Art;

/// <summary>How loud a note is at a time (seconds) into it, from 0 to 1, knowing how long the note lasts.</summary>
internal delegate float Envelope(float time, float length);
