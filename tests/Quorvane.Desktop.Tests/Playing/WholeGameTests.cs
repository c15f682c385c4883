using Game;
using Quorvane.Desktop.Tests.Hosting;

namespace Quorvane.Desktop.Tests.Playing;

/// <summary>
/// The real program, played with the real mouse. Each move is rehearsed in a headless run, which tells what the window
/// must show before the move is made there. So nothing depends on how fast the machine is.
/// </summary>
public sealed class WholeGameTests : WindowTest
{
    private const int Width = 360;
    private const int Height = 640;
    private const string Level = "LvUpGroup/LvText";

    private Play rehearsal = null!;
    private ChildProcess game = null!;

    private static HostServices SameScreen => new() { ScreenWidth = Width, ScreenHeight = Height };

    private string SavePath => Path.Combine(DataFolder, $"{PlayerData.StoreKey}.json");

    [LinuxFact]
    public void ANewPlayerTakesTheGuidesFirstStepsQuitsAndFindsThemKept()
    {
        using var play = rehearsal = new Play(services: SameScreen);
        Launch();
        ReadTheGuidesLine();
        ReadTheGuidesLine();

        // Coins are collected from a wandering animal, so a click may miss. One too many only turns the dialog.
        var collect = play.Await(() => Targets.CollectButton(GameConst.First_LittleZooID));
        play.Wait(1);
        var collectColor = Landmark.TelltaleColorOf(collect);
        RehearseUpTo(NewBieGuild.Step_5);
        var levelUp = new Landmark(play, play.Await(Targets.QuickLevelUp));
        ClickUntil(levelUp, () => Find(collectColor));

        // This button drops clicks that follow each other closely.
        RehearseUpTo(NewBieGuild.Step_7);
        ClickUntil(new Landmark(play, Scenes.Require(Level)), () => levelUp.Middle);

        var zoo = Quit().playerZoo;
        Assert.Equal((UINewIdieGuidaPage.LevelGoal, true), (zoo.penguinLittleZooModuleDatas[0].level, zoo.isNewGuide));

        // A guide that was broken off is not resumed.
        play.Restart();
        Launch();
        See(Scenes.Require(Level));
        zoo = Quit().playerZoo;
        Assert.Equal((UINewIdieGuidaPage.LevelGoal, false), (zoo.penguinLittleZooModuleDatas[0].level, zoo.isNewGuide));
    }

    [LinuxFact]
    public void AStageIsLostAndLeadsBackToTheZoo()
    {
        // Nobody gets through the last stage's traffic by holding on, whatever the frame rate and the dice.
        const int Stage = 500;
        var save = Saves.Make(enclosures: 1, level: 37, stage: 1, animals: 1, wealth: 5_000, zoo =>
        {
            zoo.lastLogoutTime = DateTime.MaxValue.Ticks;
            GlobalDataManager.GetInstance().playerData.playerLittleGame.isFirst = false;
        });
        File.WriteAllText(SavePath, save);
        using var play = rehearsal = new Play(save, SameScreen, new() { MiniGameStage = Stage });
        Launch("--mini-game", $"{Stage}");

        See(Scenes.Require("MoneyGroup/NumberText"));
        AwaitGone(Click(play.Await("ReviveButton")));
        play.WalkIntoTraffic();
        Display.Do($"mousemove --window {Display.Window} {Width / 2} {Height / 2} mousedown 1");
        See(play.Await("AgainButton/Button"));
        Display.Do("mouseup 1");

        Click(play.Await("ReturnButton/Button"));
        play.WaitFor<UINewIdleUIMainPage>();
        See(Scenes.Require(Level));

        var saved = Quit().playerLittleGame;
        Assert.Equal((0, Config.globalConfig.getInstace().MaxStrength - 1), (saved.stageID, saved.strength));
    }

    [LinuxFact]
    public void AnImpossibleLevelIsMendedAtOnceAndKeptWhenTheProgramIsTerminated()
    {
        var save = OddSaves.Named("level int.MaxValue").Json();
        File.WriteAllText(SavePath, save);
        using var play = rehearsal = new Play(save, SameScreen);
        Launch();
        See(Scenes.Require(Level));

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Output.Concat(game.Errors));
        Assert.EndsWith(
            " Error: The saved game was mended: the level of enclosure 1001 was 2147483647, now 5000.",
            LogLines.First());
        var enclosure = SaveReader.Read(File.ReadAllText(SavePath)).playerZoo.penguinLittleZooModuleDatas[0];
        Assert.Equal((GameConst.First_LittleZooID, 5000), (enclosure.littleZooID, enclosure.level));
    }

    private void Launch(params string[] options)
    {
        game = Start("Quorvane", ["--size", $"{Width}x{Height}", "--language", "en", .. options]);
        game.WaitUntil(() => Display.Window is not null);
    }

    /// <summary>Waits until the window shows the node as the rehearsal does.</summary>
    private Landmark See(SceneObject node)
    {
        var landmark = new Landmark(rehearsal, node);
        game.WaitUntil(() => landmark.IsOn(Display), $"{landmark} to show");
        return landmark;
    }

    private void AwaitGone(Landmark landmark) => game.WaitUntil(() => !landmark.IsOn(Display), $"{landmark} to go");

    private Landmark Click(SceneObject node)
    {
        var landmark = See(node);
        rehearsal.Host.Click(Play.PixelOf(node));
        Display.Click(landmark.Middle.X, landmark.Middle.Y);
        return landmark;
    }

    private void ClickUntil(Landmark goal, Func<(int X, int Y)> aim)
    {
        game.WaitUntil(IsThereOrClick, $"{goal} to show");

        bool IsThereOrClick()
        {
            if (goal.IsOn(Display))
                return true;

            // A click takes two frames. Any faster, and they would queue up and land ever later.
            var (x, y) = aim();
            Display.Click(x, y);
            AwaitNewPicture();
            AwaitNewPicture();
            return false;
        }
    }

    private void AwaitNewPicture()
    {
        var before = Pixels();
        game.WaitUntil(() => !Pixels().SequenceEqual(before), "the picture to change");
    }

    /// <summary>A pixel amid those of the colour, below the counters; the corner if there is none.</summary>
    private (int X, int Y) Find(int color)
    {
        var found = Pixels().Index().Skip(Width * Height / 4).Where(pixel => pixel.Item == color).ToList();
        var (y, x) = Math.DivRem(found.ElementAtOrDefault(found.Count / 2).Index, Width);
        return (x, y);
    }

    private int[] Pixels()
    {
        var pixelAt = Display.Look();
        return [.. Enumerable.Range(0, Width * Height).Select(index => pixelAt(index % Width, index / Width))];
    }

    /// <summary>Plays the rehearsal's guide on to a step, past the line that announces it.</summary>
    private void RehearseUpTo(NewBieGuild step)
    {
        rehearsal.FollowGuide(until: step);
        rehearsal.Click(rehearsal.Await(() => GuideScript.Target));
        rehearsal.Wait(1);
    }

    private void ReadTheGuidesLine()
    {
        rehearsal.WaitFor<UINewIdieGuidaPage>();
        AwaitGone(Click(Scenes.Require("GuideGroup/GuideText")));
    }

    /// <summary>
    /// Closes the window, which must end the program cleanly and without a word on the terminal, and reads what it has
    /// saved.
    /// </summary>
    private PlayerData Quit()
    {
        Display.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Output.Concat(game.Errors));
        Assert.Matches(@"^[\d-]+ [\d:.]+ Error: [\d-]+ [\d:]+ 退出 $", Assert.Single(LogLines));
        return SaveReader.Read(File.ReadAllText(SavePath));
    }
}
