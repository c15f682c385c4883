namespace Game;

/// <summary>Brings a zoo scene up behind the loading page, which ticks it, and tears it down again.</summary>
public sealed class ZooGameLoader : Singleton<ZooGameLoader>, ISingleton
{
    /// <summary>The scene object that the enclosure models are placed under.</summary>
    internal const string EnclosureParentName = "LittleZoo";

    private const string SceneUnavailableText = "Ui_Text_113";

    public readonly FSMGameLoad fsmLoad = new();

    private Action? callbacks;

    public void Init()
    {
        fsmLoad.AddState(new StateServerForGame(fsmLoad));
        fsmLoad.AddState(new StateLoadOrgSceneForGame(fsmLoad));
        fsmLoad.AddState(new StateLoadPartSceneForGame(fsmLoad));
        fsmLoad.AddState(new StateLoadAnimalInLittleZooForGame(fsmLoad));
        fsmLoad.SetDefaultState((int)GameLoaderState.Server);
    }

    /// <summary>Starts the run's first load. The first callback and the progress serve the editor mode only.</summary>
    public void Load(Action? firstCallback = null, Action? lastCallback = null, Action<float>? progress = null)
    {
        switch (LoadingMgr.Inst.runTimeLoaderType)
        {
            case RunTimeLoaderType.Game:
                BeginLoading();
                fsmLoad.Run();
                break;
            case RunTimeLoaderType.Editor:
                callbacks += firstCallback;
                callbacks += LoadPartSceneForEditor;
                var sceneName = sceneConfig.Row(LoadingMgr.Inst.editor_SceneID).resourceid;
                SceneMgr.Inst.LoadSceneAsync(sceneName, callbacks, progress);
                break;
            case var other:
                throw new InvalidOperationException($"runTimeLoaderType 类型错误{other}");
        }
    }

    public void Tick(int deltaTimeMs) => fsmLoad.Tick(deltaTimeMs);

    public void OpenLoadingPage(int sceneID)
    {
        PrepareTemplates(sceneID);
        PageMgr.ShowPage<UILoading>();
        fsmLoad.sceneID = sceneID;
    }

    /// <summary>Releases everything that belongs to the loaded zoo.</summary>
    public void UnLoad()
    {
        callbacks = null;
        CloseAllPage();
        GameModuleManager.GetInstance().Stop();
        GameManager.GetInstance().UnLoadModule();
        EntityManager.GetInstance().Release();
        PoolManager.GetInstance().Release();
        ResourceManager.GetInstance().Release();
        GlobalDataManager.GetInstance().Release();
        LoadingMgr.ReclaimMemory();
    }

    /// <summary>Closes every page but the main page.</summary>
    public void CloseAllPage()
    {
        foreach (var name in PageMgr.allPages.Keys.Where(name => name != PageMgr.HudName).ToList())
            PageMgr.ClosePage(name);
    }

    /// <summary>Switches to another zoo; with the check off it also reloads the current one.</summary>
    public void ChangeScene(int sceneID, bool isCheckCurrSceneID = true)
    {
        var data = GlobalDataManager.GetInstance();
        if (isCheckCurrSceneID && data.playerData.playerZoo.currSceneID == sceneID)
            return;

        // A scene without groups cannot be built, so the player keeps the zoo they have.
        if (GroupsOf(sceneID).Count == 0)
        {
            PromptText.CreatePromptText(SceneUnavailableText);
            return;
        }

        // The new zoo pays for the time since the last stamp, which must not include the time just played.
        LoadingMgr.Inst.BeginAbsence();
        UnLoad();
        OpenLoadingPage(sceneID);
        BeginLoading();
        data.isLoginLoadScene = false;
        fsmLoad.GotoState((int)GameLoaderState.LoadOrgScene);
    }

    /// <summary>Reloads the zoo that the player left for the mini game.</summary>
    public void BackFromCrossRoad() =>
        ChangeScene(GlobalDataManager.GetInstance().playerData.playerZoo.currSceneID, isCheckCurrSceneID: false);

    /// <summary>
    /// The editor mode's stand-in for the loading states: ground, closed enclosures and the exit gate.
    /// </summary>
    public void LoadPartSceneForEditor()
    {
        var settings = LoadingMgr.Inst;
        var parent = Scenes.Require(EnclosureParentName);
        var placed = 0;
        var offset = 0f;
        foreach (var group in GroupsOf(settings.editor_SceneID))
        {
            foreach (var littleZooID in group.startid)
                LittleZooModule.LoadUnOpenLittleZoo(settings.editor_SceneID, littleZooID, parent, isUpLevelShow: true);
            if (group.zoopartresID < 1)
                continue;

            InstantiateGround(group).Position += offset * GlobalDataManager.GetInstance().SceneForward;
            offset += group.groundsize;
            placed++;
            if (settings.ExtendLoadGroupNum != LoadingMgr.AllGroups && placed >= settings.ExtendLoadGroupNum)
                break;
        }

        LittleZooModule.LoadExitGate(settings.editor_SceneID, placed, offset);
    }

    /// <summary>A group's piece of ground, still where its template puts it.</summary>
    internal static SceneObject InstantiateGround(groupCell group)
    {
        var template = resourceConfig.Row(group.zoopartresID).templatepath;
        var ground = ResourceManager.GetInstance().InstantiateTemplate(template);
        ground.Name = $"Group_{group.zoopartresID}";
        return ground;
    }

    /// <summary>
    /// Has the templates that the loading states will place for the save made on other threads while the loading page
    /// plays, in the order in which they will be asked for. Whatever the save or the tables lack is left to the states.
    /// </summary>
    private static void PrepareTemplates(int sceneID)
    {
        var assets = App.Assets;
        foreach (var path in TemplatesToPlace(sceneID).Distinct())
        {
            if (assets.Contains(path))
                assets.Prepare(path);
        }
    }

    /// <summary>
    /// Has the templates that a player's next steps in the loaded zoo place made on other threads, and the sprites of
    /// their images readied there, so that the frame of the step does neither: the pages behind the main page's
    /// buttons and the research icons that one of them lists, the next look of each open enclosure, the first closed
    /// one's look and animals, the effects that show those off, and the hint over the enclosure that can be opened.
    /// </summary>
    public static Task PrepareLookAhead(int sceneID)
    {
        var (assets, sprites) = (App.Assets, App.Sprites);
        return Task.WhenAll(TemplatesAhead(sceneID).Distinct().Where(assets.Contains).Select(path => Task.Run(() =>
        {
            if (assets.Load<Template>(path) is not { } template || sprites is null)
                return;
            foreach (var sprite in SpritesOf(template.Root))
                sprites.Prepare(sprite);
        })));
    }

    /// <summary>What the branch's images, sprites and particles may show, the hidden ones included.</summary>
    internal static IEnumerable<Sprite> SpritesOf(SceneObject root)
    {
        var images = root.GetAllBelow<Image>(includeInactive: true).SelectMany(image => new[] { image.Sprite, image.OverrideSprite });
        var renderers = root.GetAllBelow<SpriteRenderer>(includeInactive: true).Select(renderer => renderer.Sprite);
        var particles = root.GetAllBelow<ParticleEmitter>(includeInactive: true).Select(emitter => emitter.Style?.Sprite);
        return images.Concat(renderers).Concat(particles).OfType<Sprite>().Distinct();
    }

    /// <summary>What <see cref="PrepareLookAhead"/> prepares, the pages first.</summary>
    public static List<string> TemplatesAhead(int sceneID)
    {
        var records = GlobalDataManager.GetInstance().playerData.playerZoo.penguinLittleZooModuleDatas
            .Where(record => record.sceneID == sceneID)
            .Select(record => (Record: record, Row: buildupConfig.getInstace().getCell(record.littleZooID)))
            .Where(enclosure => enclosure.Row is not null)
            .ToList();
        List<int?> looks = [];
        var open = records.Where(enclosure => enclosure.Record.level > GameConst.UnOpenLittleZooLevel);
        foreach (var (record, row) in open)
        {
            var (look, next) = (LittleZooModule.FindLevelRangIndex(row!.lvmodel, record.stage),
                LittleZooModule.FindLevelRangIndex(row.lvmodel, record.stage + 1));
            if (next != look && next >= 0 && next < row.loadresource.Length)
                looks.Add(row.loadresource[next]);
        }

        List<int?> animals = [];
        if (records.Find(enclosure => enclosure.Record.level == GameConst.UnOpenLittleZooLevel).Row is { } closed)
        {
            looks.Add(closed.loadresource[0]);
            animals.Add(animalupConfig.getInstace().getCell(closed.ReserveAnimal)?.resourceload);
            if (closed.defaultnum > 0)
                animals.Add(animalupConfig.getInstace().getCell(closed.NormalAnimal)?.resourceload);
        }

        var effects = globalConfig.getInstace();
        return
        [
            UINewIdleBuildPage.TemplatePath, UINewIdleAnimalBuyPage.TemplatePath, UINewIdleStudyPage.TemplatePath,
            UIPenguinTask.TemplatePath, UIBuildShowPage.TemplatePath, UIReceivePage.TemplatePath,
            effects.BuildGradeUpEffectWay_1, effects.BuildUpEffect, effects.BuildUpEffect2,
            effects.ExclamatoryEffectRes,
            .. studyexplainConfig.getInstace().AllData.Values.Select(row => row.icon).Distinct(),
            .. looks.Concat(animals).Select(PathOf).OfType<string>(),
        ];

        static string? PathOf(int? resourceID) =>
            resourceID is { } id ? resourceConfig.getInstace().getCell(id)?.templatepath : null;
    }

    /// <summary>The paths of the enclosures, ground, exit gate, parking lot and animals of the scene in the save.</summary>
    public static List<string> TemplatesToPlace(int sceneID)
    {
        var data = GlobalDataManager.GetInstance();
        var enclosures = data.playerData.playerZoo.penguinLittleZooModuleDatas.Where(record => record.sceneID == sceneID)
            .Select(record => (Record: record, Row: buildupConfig.getInstace().getCell(record.littleZooID)))
            .Where(enclosure => enclosure.Row is not null)
            .ToList();
        List<int?> models = [];
        List<int?> animals = [];
        var groups = new SortedSet<int>();
        foreach (var (record, row) in enclosures)
        {
            groups.Add(data.logicTableGroup.FindGroupID(record.littleZooID));
            if (record.level == GameConst.UnOpenLittleZooLevel)
            {
                models.Add(row!.lowresource);
                continue;
            }

            var look = LittleZooModule.FindLevelRangIndex(row!.lvmodel, record.stage);
            models.Add(look >= 0 && look < row.loadresource.Length ? row.loadresource[look] : null);
        }

        foreach (var (record, row) in enclosures.Where(enclosure => enclosure.Record.level > GameConst.UnOpenLittleZooLevel))
        {
            animals.Add(animalupConfig.getInstace().getCell(row!.ReserveAnimal)?.resourceload);
            if (record.numNormalAnimal > 0)
                animals.Add(animalupConfig.getInstace().getCell(row.NormalAnimal)?.resourceload);
        }

        var ground = groups.Skip(globalConfig.getInstace().DefaultOpenGroup)
            .Select(group => groupConfig.getInstace().getCell(group)?.zoopartresID)
            .Where(id => id >= 1);
        var exit = buildupConfig.getInstace()
            .getCell(data.logicTableGroup.GetSingleBuildingID(sceneID, BuildingType.LastBuilding))?.loadresource[0];
        var parking = data.logicTableParkingData.GetParkingCell(sceneID)?.openggroup is [.., var largest]
            ? resourceConfig.getInstace().getCell(largest)?.templatepath
            : null;
        return
        [
            .. models.Concat(ground).Append(exit).Select(PathOf).OfType<string>(),
            .. parking is null ? [] : new[] { parking },
            .. animals.Select(PathOf).OfType<string>(),
        ];

        static string? PathOf(int? resourceID) =>
            resourceID is { } id ? resourceConfig.getInstace().getCell(id)?.templatepath : null;
    }

    private static List<groupCell> GroupsOf(int sceneID) =>
        [.. groupConfig.getInstace().AllData.Values.Where(group => group.scene == sceneID)];

    private static void BeginLoading()
    {
        GlobalDataManager.GetInstance().isLoadingScene = true;
        SoundManager.GetInstance().PlayBGMusicAsync(globalConfig.getInstace().ZooSceneBGM);
    }
}
