namespace Game;

/// <summary>The rows of the monitor table that name a kind of video or a property.</summary>
internal enum MonitorRow
{
    TouristVideoStart = 17,
    TouristVideoFinish = 18,
    TicketVideoStart = 19,
    TicketVideoFinish = 20,
    VisitVideoStart = 21,
    VisitVideoFinish = 22,
    DoubleVideoStart = 23,
    DoubleVideoFinish = 24,
    OfflineVideoStart = 25,
    OfflineVideoFinish = 26,
    FreeItemVideoStart = 27,
    FreeItemVideoFinish = 28,
    MissionID = 29,
    SceneName = 30,
    HeartVideoStart = 35,
    HeartVideoFinish = 36,
}
