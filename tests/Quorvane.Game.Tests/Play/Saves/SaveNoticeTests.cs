/*
 * Plays on a store that can be told to refuse writes, and checks both channels of the notice: the
 * toast in the window and the line in the host's problems. Saving is set off by losing the focus,
 * pausing or quitting, so each test switches the store first and leaves the game afterwards. A
 * last test starts from a damaged document instead.
 */
namespace Quorvane.Tests;

/// <summary>What the player is told when the save cannot be written, or was damaged.</summary>
public sealed class SaveNoticeTests
{
    /// <summary>
    /// Serves both as the thrown message and as part of the expected line, so the two can't drift
    /// apart.
    /// </summary>
    private const string Refusal = "No space left on device : '/data/PlayerData.json.new'";

    /// <summary>
    /// Null once no label is left below the prompt root, which is how the tests see that a toast
    /// has gone.
    /// </summary>
    private static string? Toast => UIRoot.Instance.promptRoot.GetBelow<Label>()?.Text;

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    public void ASaveThatFailsIsToldOnceKeepsTheOldSaveAndIsTriedAgain(string wayOut)
    {
        var store = new RefusingStore();
        using var play = new Play(Saves.Early, new HostServices { Store = store });
        var saved = play.StoredSave;
        // Changed after the stored save was read, so a write that gets through can be told from
        // the old document.
        Play.Zoo.diamond = 4321;

        store.IsRefusing = true;
        LeaveAndReturn(play, wayOut);
        Assert.Equal(UIPage.GetL10NString(LabelKeys.SaveFailed), Toast);
        // Long enough for the first toast to go. Otherwise the null check below could not tell an
        // old toast from a repeated one.
        play.Wait(5);
        LeaveAndReturn(play, wayOut);

        Assert.Null(Toast);
        var line = Assert.Single(play.Host.Problems);
        Assert.True(line.IsForUser);
        Assert.Equal($"The game cannot be saved: {Refusal}. It will try again at the next save.", line.Message);
        Assert.Equal(saved, play.StoredSave);

        // A save that succeeds ends the run of failures, so the next refusal is told anew and
        // brings the problems to 2.
        store.IsRefusing = false;
        LeaveAndReturn(play, wayOut);
        Assert.Contains("\"diamond\":4321,", play.StoredSave);

        store.IsRefusing = true;
        LeaveAndReturn(play, wayOut);
        Assert.Equal(2, play.Host.Problems.Count);
        Assert.NotNull(Toast);
    }

    [Fact]
    public void ASaveThatFailsWithoutTheFocusIsToldInTheWindowWhenItReturns()
    {
        var store = new RefusingStore();
        using var play = new Play(Saves.Early, new HostServices { Store = store });

        store.IsRefusing = true;
        play.Host.Runtime.SetFocus(false);
        play.Wait(0.5f);
        // Without the focus the toast is held back, while the problem line is written at once.
        Assert.Null(Toast);
        Assert.StartsWith("The game cannot be saved: ", Assert.Single(play.Host.Problems).Message);

        play.Host.Runtime.SetFocus(true);
        play.Wait(0.5f);
        Assert.Equal(UIPage.GetL10NString(LabelKeys.SaveFailed), Toast);

        play.Wait(5);
        LeaveAndReturn(play, "focus");
        Assert.Null(Toast);
        Assert.Single(play.Host.Problems);
    }

    [Fact]
    public void ASaveThatFailsAtTheQuitSaysThatTheProgressIsLost()
    {
        var store = new RefusingStore();
        using var play = new Play(Saves.Early, new HostServices { Store = store });
        var saved = play.StoredSave;

        store.IsRefusing = true;
        play.Host.Runtime.Quit();

        // Counts only the lines meant for the user. The wording differs from that of a failed save
        // during play, as no later save can follow the quit.
        var line = Assert.Single(play.Host.Problems, problem => problem.IsForUser);
        Assert.Equal(
            $"The game cannot be saved: {Refusal}. What was played since the last save is lost.",
            line.Message);
        Assert.Equal(saved, play.StoredSave);
    }

    [Fact]
    public void ADamagedSaveIsToldInTheWindowOnceTheZooHasLoaded()
    {
        using var play = new Play("{ cut");

        Assert.Equal(UIPage.GetL10NString(LabelKeys.SaveSetAside), Toast);
        Assert.Contains("PlayerData.damaged-1", Assert.Single(play.Host.Problems).Message);

        play.Wait(5);
        // The restart loads a sound save, so neither the toast nor the problem may come back.
        play.Restart();
        Assert.Null(Toast);
        Assert.Empty(play.Host.Problems);
    }

    /// <summary>
    /// Leaves and returns with no frame between; any word but "focus" pauses. The wait at the end
    /// gives a toast time to appear.
    /// </summary>
    private static void LeaveAndReturn(Play play, string wayOut)
    {
        if (wayOut == "focus")
        {
            play.Host.Runtime.SetFocus(false);
            play.Host.Runtime.SetFocus(true);
        }
        else
        {
            play.Host.Runtime.SetPaused(true);
            play.Host.Runtime.SetPaused(false);
        }

        play.Wait(0.5f);
    }

    /// <summary>A disk that can be made to refuse every write, as a full one does.</summary>
    private sealed class RefusingStore : IKeyValueStore
    {
        private readonly MemoryStore inner = new();

        public bool IsRefusing { get; set; }

        /// <summary>
        /// Reads pass through even while writes are refused, so the tests can still look at the
        /// stored save.
        /// </summary>
        public bool Contains(string key) => inner.Contains(key);

        public string? Read(string key) => inner.Read(key);

        public void Write(string key, string value)
        {
            // Checked before the inner store is touched, so a refused write leaves the old value
            // whole.
            ThrowIfRefusing();
            inner.Write(key, value);
        }

        public void Copy(string key, string copyKey)
        {
            ThrowIfRefusing();
            inner.Copy(key, copyKey);
        }

        public void Delete(string key) => inner.Delete(key);

        private void ThrowIfRefusing()
        {
            if (IsRefusing)
                throw new IOException(Refusal);
        }
    }
}
