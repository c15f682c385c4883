using System.Collections.Concurrent;
using Quorvane.Content;

namespace Quorvane.Tests;

/// <summary>What the zoo readies on other threads once the HUD is up.</summary>
public sealed class LookAheadTests
{
    [Fact]
    public void The_pictures_readied_include_those_of_hidden_images_sprites_and_particles()
    {
        var preparer = new RecordingPreparer();
        using var play = new Play(Saves.Early, new HostServices { Sprites = preparer });

        ((IAsyncResult)ZooGameLoader.PrepareLookAhead(Play.Zoo.currSceneID)).AsyncWaitHandle.WaitOne();

        // The fireworks that the enclosure page sets off, and what its hidden parts show.
        var fireworks = GameContent.Assets.Load<Template>(globalConfig.getInstace().BuildUpEffect)!.Root
            .GetAllBelow<ParticleEmitter>(includeInactive: true).Select(emitter => emitter.Style!.Sprite).ToList();
        var hidden = GameContent.Assets.Load<Template>(UIBuildShowPage.TemplatePath)!.Root
            .GetAllBelow<Image>(includeInactive: true)
            .Where(image => !image.SceneObject.IsActiveInWorld && image.Sprite is not null)
            .Select(image => image.Sprite!).ToList();
        // The research icons, which its page sets as it opens.
        var icons = studyexplainConfig.getInstace().AllData.Values
            .Select(row => ResourceManager.LoadSpriteFromTemplate(row.icon)).ToList();
        Assert.NotEmpty(fireworks);
        Assert.NotEmpty(hidden);
        Assert.All(fireworks.Concat(hidden).Concat(icons), sprite => Assert.Contains(sprite, preparer.Sprites));
    }

    private sealed class RecordingPreparer : ISpritePreparer
    {
        public ConcurrentBag<Sprite> Sprites { get; } = [];

        public void Prepare(Sprite sprite) => Sprites.Add(sprite);
    }
}
