namespace Game;

// The answers to the visitors: where to go next, which seat to take and how long to stay.
public sealed partial class LittleZooModule
{
    public void InitLittleZooData()
    {
        foreach (var saved in playerData.playerZoo.penguinLittleZooModuleDatas)
        {
            if (saved.level > GameConst.UnOpenLittleZooLevel && saved.sceneID == sceneID)
                ModifyLittleZooMap(saved.littleZooID, littleZooMap);
        }
    }

    /// <summary>Adds an enclosure's record, or refreshes it without unseating anyone.</summary>
    public static void ModifyLittleZooMap(int littleZooID, Dictionary<int, LittleZoo> littleZooMap)
    {
        var seats = Constants.SightseeingSeat;
        var visitMS = Constants.SightseeingTime * 1000;
        if (littleZooMap.TryGetValue(littleZooID, out var littleZoo))
        {
            littleZoo.visitCDValue = visitMS;
            littleZoo.GrowTo(seats);
            return;
        }
        var layout = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(littleZooID);
        littleZooMap.Add(littleZooID, new LittleZoo(littleZooID, layout, visitMS, seats, seats));
    }

    /// <summary>Fills a list with the opened enclosures of a group, and tells whether there are any.</summary>
    public static bool GetOpenedLittleZooIDs(int groupID, List<int> openedLittleZooIDs)
    {
        openedLittleZooIDs.Clear();
        foreach (var id in groupConfig.getInstace().getCell(groupID)?.startid ?? [])
        {
            if (PlayerZoo.Current.GetPenguinOpenedLittleZooIDIndexOfData(id, out _))
                openedLittleZooIDs.Add(id);
        }
        return openedLittleZooIDs.Count > 0;
    }

    /// <summary>Fills a list with those of the enclosures that a visitor has yet to see.</summary>
    public static bool GetWouldGotoLittleZooIDs(
        EntityVisitor entity, int groupID, List<int> freeLittleZooIDs, List<int> wouldGotoLittleZooIDs)
    {
        var visited = EntityVisitor.GetVisitedLittleZooIDs(entity, groupID);
        wouldGotoLittleZooIDs.Clear();
        foreach (var id in freeLittleZooIDs)
        {
            if (visited is null || !visited.Contains(id))
                wouldGotoLittleZooIDs.Add(id);
        }
        return wouldGotoLittleZooIDs.Count > 0;
    }

    public static bool GetWouldGotoWeights(int groupID, List<int> wouldGotoLittleZooIDs, List<int> wouldGotoWeights)
    {
        var group = groupConfig.Row(groupID);
        wouldGotoWeights.Clear();
        foreach (var id in wouldGotoLittleZooIDs)
            wouldGotoWeights.Add(group.groupweight[Array.IndexOf(group.startid, id)]);
        return wouldGotoWeights.Count > 0;
    }

    private void OnVisitorGetRandomLittleZooApply(VisitorGetRandomLittleZooApply apply)
    {
        if (EntityManager.GetInstance().GetEntityMovable(apply.entityID) is not EntityVisitor visitor
            || !FindCandidates(visitor, apply.isFirstApply, out var groupID))
        {
            VisitorGetRandomLittleZooReply.Send(
                apply.entityID, false, Const.Invalid_Int, Const.Invalid_Int, false, null);
            return;
        }

        // A draw at the very top of the range has no winner, and leaves the index at the last candidate.
        var index = wouldGotoWeights.Count - 1;
        Math_F.TableProbability(wouldGotoWeights, ref index);
        var littleZooID = wouldGotoLittleZooIDs[index];
        EntityVisitor.RecordVisitedLittleZoo(visitor, groupID, littleZooID);
        VisitorGetRandomLittleZooReply.Send(apply.entityID, true, groupID, littleZooID, false, null);
    }

    // Goes on group by group until one has something left to see; a group without an opened enclosure ends the tour.
    private bool FindCandidates(EntityVisitor visitor, bool isFirstApply, out int groupID)
    {
        var groups = Data.logicTableGroup;
        groupID = isFirstApply ? groups.GetFirstGroupID(sceneID) : visitor.stayGroupID;
        while (GetOpenedLittleZooIDs(groupID, openedLittleZooIDs))
        {
            if (GetWouldGotoLittleZooIDs(visitor, groupID, openedLittleZooIDs, wouldGotoLittleZooIDs))
                return GetWouldGotoWeights(groupID, wouldGotoLittleZooIDs, wouldGotoWeights);
            if (!groups.GetNextGroupID(sceneID, groupID, out groupID))
                break;
        }
        return false;
    }

    private void OnVisitorGetVisitSeatApply(VisitorGetVisitSeatApply apply)
    {
        if (!littleZooMap.TryGetValue(apply.littleZooID, out var littleZoo))
            return;
        if (littleZoo.IsFreeVisitQueue(out var seat))
        {
            littleZoo.AddVisitorToVisitQueue(apply.entityID, seat);
            VisitorGetVisitSeatReply.Send(apply.entityID, true, apply.littleZooID, seat);
        }
        else
        {
            VisitorGetVisitSeatReply.Send(apply.entityID, false, Const.Invalid_Int, Const.Invalid_Int);
        }
    }

    private void OnLittleZooData(LittleZooData request)
    {
        if (!littleZooMap.TryGetValue(request.littleZooID, out var littleZoo))
            throw new InvalidOperationException($"没找到动物栏信息 {request.littleZooID}");
        LittleZooDataReply.Send(request.entityID, littleZoo);
    }

    // A visitor without a seat is answered too, or it would wait for ever.
    private void OnVisitorVisitCDFinshed(VisitorVisitCDFinshed finished)
    {
        if (!littleZooMap.TryGetValue(finished.littleZooID, out var littleZoo))
            throw new InvalidOperationException($"查不到LittleZoo {finished.littleZooID}");
        littleZoo.RemoveVisitorFromVisitQueue(finished.entityID);
        VisitorVisitCDFinshedReply.Send(finished.entityID, finished.indexInVisitQueue, finished.littleZooID);
    }
}
