namespace Sprillholm.Engine;

/// <summary>The shape of a recording. A frame is one sample of each channel.</summary>
readonly record struct SoundFormat(int Channels, int SampleRate, int Frames);
