namespace Game;

public sealed partial class PlayerData
{
    /// <summary>The store entry that holds the document.</summary>
    public const string StoreKey = "PlayerData";

    /// <summary>Loads the document on first use, brought up to the current layout and mended.</summary>
    public static PlayerData Load() => GlobalDataManager.GetInstance().playerData ??= LoadFromStore();

    /// <summary>
    /// Reads the stored document, or starts a new game when there is none. A damaged document is set aside first. A
    /// store that fails stops the start, since playing on would overwrite a save that may well be sound.
    /// </summary>
    public static PlayerData LoadFromStore() => LoadFromStore(SaveWriter.Write);

    /// <param name="write">Writes the document; tests give one that fails.</param>
    internal static PlayerData LoadFromStore(Func<PlayerData, string> write)
    {
        try
        {
            var playerData = ReadOrStartNewGame(write);

            // The game is saved as it quits, perhaps after an update or an uninstall has replaced or removed its
            // installed files while it ran. Writing the document once now loads what writing needs while they are whole.
            try
            {
                _ = write(playerData);
            }
            catch (Exception failure) when (InstallDamage.Explains(failure))
            {
                App.Abort($"{LeftAsItIs}{InstallDamage.Describe(failure)}");
            }

            return playerData;
        }
        catch (IOException e)
        {
            App.Abort($"The saved game cannot be loaded and was left as it is: {AsEnding(e)}");
            throw;
        }
    }

    /// <summary>
    /// Writes the document. Nothing is written for null, which means that no load succeeded. When the store refuses,
    /// the stored document stays as it was and the player is told, once until a save succeeds again.
    /// </summary>
    public static void Save(PlayerData? playerData) => Save(playerData, isLast: false);

    /// <param name="isLast">True for the save as the game quits, which has no next save to try again.</param>
    internal static void Save(PlayerData? playerData, bool isLast)
    {
        if (playerData is null)
            return;

        var text = TextOf(playerData);
        try
        {
            // The last save is made even if an earlier one failed on its way to the disk, and waits until it is there.
            if (isLast)
                SettleEarlierSaves();
            App.Store.Write(StoreKey, text);
            if (isLast)
                App.Store.Settle();
        }
        catch (IOException failure)
        {
            SaveNotices.WriteFailed(failure, isLast);
            return;
        }

        SaveNotices.Written();
    }

    private static void SettleEarlierSaves()
    {
        try
        {
            App.Store.Settle();
        }
        catch (IOException)
        {
            // What is written now replaces it.
        }
    }

    private static string TextOf(PlayerData playerData) => TextOf(playerData, SaveWriter.Write);

    private static string TextOf(PlayerData playerData, Func<PlayerData, string> write)
    {
        var text = write(playerData);
        return text.Length == 0 ? throw new InvalidOperationException("存本地数据PlayerData异常") : text;
    }

    private static PlayerData ReadOrStartNewGame(Func<PlayerData, string> write)
    {
        var text = App.Store.Read(StoreKey);
        var playerData = (text is null ? null : ReadOrSetAside(text)) ?? Prepare(StartNewGame(write));
        playerData.isFirst = string.IsNullOrEmpty(text);
        return playerData;
    }

    /// <summary>
    /// Whatever goes wrong in reading, migrating or mending the document means that it cannot be played, and so it is
    /// damaged. Nothing in these steps touches the store.
    /// </summary>
    private static PlayerData? ReadOrSetAside(string text) => ReadOrSetAside(text, Parse);

    /// <param name="parse">Reads the document; tests give one that fails.</param>
    internal static PlayerData? ReadOrSetAside(string text, Func<string, PlayerData> parse)
    {
        try
        {
            return Prepare(parse(text));
        }
        catch (Exception failure) when (InstallDamage.Explains(failure))
        {
            // The game's own files failed, not the document, which a sound installation may well play on.
            App.Abort($"{LeftAsItIs}{InstallDamage.Describe(failure)}");
            throw;
        }
        catch (Exception damage) when (damage is not OutOfMemoryException)
        {
            var key = FreeDamagedKey();
            try
            {
                App.Store.Copy(StoreKey, key);
            }
            catch (IOException failure)
            {
                var reason = AsEnding(failure);
                App.Abort($"The saved game is damaged and cannot be set aside, so it was left as it is: {reason}");
            }

            SaveNotices.SetAside(key, damage);
            return null;
        }
    }

    /// <summary>Adds what older layouts lack, migrates them, and mends what play could never have written.</summary>
    private static PlayerData Prepare(PlayerData playerData)
    {
        playerData.playerZoo.Repair();
        SingleSceneDataToMultiSceneData(playerData);
        MultiSceneDataToMultiStyleSceneData(playerData);
        MultiStyleSceneDataToMultiCoinSceneData(playerData);
        SetLastOpenScene(playerData);
        NewAnimalDataToPlayerAnimal_MSS_15(playerData);
        SaveRepair.Mend(playerData);
        return playerData;
    }

    private static string FreeDamagedKey() => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{StoreKey}.damaged-{number}")
        .First(key => !App.Store.Contains(key));

    private static PlayerData StartNewGame(Func<PlayerData, string> write)
    {
        var playerData = new PlayerData();
        playerData.playerZoo.SetDefault();
        string written;
        try
        {
            written = TextOf(playerData, write);
        }
        catch (Exception failure) when (InstallDamage.Explains(failure))
        {
            // Writing failed to load, before anything reached the disk; the store's own failures are told below.
            App.Abort(
                $"A new game cannot be started, as the game's own files are damaged (install it again): {InstallDamage.Describe(failure)}");
            throw;
        }

        try
        {
            App.Store.Write(StoreKey, written);
            App.Store.Settle();
        }
        catch (IOException failure)
        {
            App.Abort($"A new game cannot be started, as it cannot be saved: {AsEnding(failure)}");
        }

        var text = App.Store.Read(StoreKey);
        return string.IsNullOrEmpty(text) ? throw new InvalidOperationException("取本地数据PlayerData异常") : Parse(text);
    }

    private const string LeftAsItIs = "The saved game was left as it is, as the game's own files are damaged (install it again): ";

    /// <summary>A failure's message to end a line, with the full stop that the system's messages may lack.</summary>
    private static string AsEnding(IOException failure) => $"{Log.WithoutFullStop(failure.Message)}.";

    private static PlayerData Parse(string text)
    {
        var playerData = SaveReader.Read(text);
        SaveRepair.ForgetTooLongAmounts(playerData.playerZoo);
        playerData.playerZoo.playerCoin.StrToBigint();
        playerData.playerZoo.playerHeart.StrToBigint();
        playerData.playerZoo.playerGenius.StrToBigint();
        return playerData;
    }
}
