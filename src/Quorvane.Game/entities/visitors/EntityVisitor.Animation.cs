namespace Game;

public sealed partial class EntityVisitor
{
    private static List<npcactionCell> Actions => GlobalDataManager.GetInstance().logicTableVisitorAction.actionList;

    /// <summary>Binds the clip player to the visitor's present look.</summary>
    public void InitAnim()
    {
        anim.Init(mainSceneObject);
        animWeight.Clear();
        foreach (var action in Actions)
            animWeight.Add(anim.GetClipLength(action.actionname) > 0 ? action.weight : 0);
    }

    /// <summary>Plays an action drawn by weight. A draw without a winner plays the idle clip and gives null.</summary>
    public npcactionCell? PlayActionAnim()
    {
        var index = Const.Invalid_Int;
        Math_F.TableProbability(animWeight, ref index);
        var action = index == Const.Invalid_Int ? null : Actions[index];
        PlayActionAnim(action?.actionname ?? globalConfig.getInstace().VisitorIdle);
        return action;
    }

    public void PlayActionAnim(string animName) => anim.Play(animName);

    /// <summary>Changes to the walk or the idle clip, whichever fits what the visitor is doing.</summary>
    public void TickAnim()
    {
        var config = globalConfig.getInstace();
        var clip = followPath.IsRunning() ? config.VisitorWalk : config.VisitorIdle;
        if (anim.lastAnimName != clip)
            PlayActionAnim(clip);
    }
}
