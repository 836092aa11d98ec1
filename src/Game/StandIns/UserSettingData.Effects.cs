/*
 * Holds the sound settings, switched on at full volume at first. Writing a field raises no
 * callback, so the writer must invoke the matching one itself.
 */
namespace LanternRoad.Core.Player;

public partial class UserSettingData
{
    public bool isBGMOn = true;
    public bool isSFXOn = true;
    public float bgmVolume = 1;
    public float sfxVolume = 1;
    public Action<float>? OnBgmVolumeChanged;
    public Action<float>? OnSfxVolumeChanged;
    public Action<bool>? OnBgmOnOffChanged;
    public Action<bool>? OnSfxOnOffChanged;
}
