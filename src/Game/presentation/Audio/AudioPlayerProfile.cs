using Platform;

namespace Tessark.Audio;

/// <summary>A sound definition asset of the framework player; without a clip nothing plays.</summary>
public sealed class AudioPlayerProfile : DataAsset
{
    public AssetRef<SoundClip> clip = new();
    public AudioPlayer.Channel channel = AudioPlayer.Channel.Master;
    public MinMaxValue volume = new(1f);
    public MinMaxValue pitch = new(1f);
    /// <summary>Read by the scene components; the player's own music calls take their loop flag as an argument.</summary>
    public bool isLoop;

    public SoundClip? Clip => clip.Value;
}
