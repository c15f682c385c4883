/*
 * Puts the isSound flag of the player's data before each of the four overridden ways to start a
 * clip, and leaves the playing to the base class.
 */
namespace Game;

/// <summary>Plays music and sounds only while the player's sound setting is on.</summary>
public sealed class GameSoundManager : SoundManager
{
    /// <summary>
    /// Read anew for every clip, so a changed setting counts from the next one.
    /// </summary>
    public bool CouldPlay() => GlobalDataManager.GetInstance().playerData.playerZoo.isSound;

    public override void PlayBGMusic(string clipPath)
    {
        if (CouldPlay())
            base.PlayBGMusic(clipPath);
    }

    public override void PlayBGMusicAsync(string clipPath)
    {
        if (CouldPlay())
            base.PlayBGMusicAsync(clipPath);
    }

    public override void PlaySound(string clipPath)
    {
        if (CouldPlay())
            base.PlaySound(clipPath);
    }

    public override void PlaySoundAsync(string clipPath)
    {
        if (CouldPlay())
            base.PlaySoundAsync(clipPath);
    }
}
