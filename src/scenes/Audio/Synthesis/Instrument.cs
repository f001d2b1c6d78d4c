namespace HoldTight.Scenes.Audio.Synthesis;

/// <summary>Makes one note, held for some seconds. Struck instruments ring for as long as they like.</summary>
internal delegate float[] Instrument(float pitch, float seconds);
