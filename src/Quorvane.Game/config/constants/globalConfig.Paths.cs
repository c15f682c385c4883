namespace Config;

// Names of the paths that vehicles and visitors follow.
public sealed partial class globalConfig
{
    /// <summary>A visitor car drives in.</summary>
    public readonly string NaturalVisitorInto = "path_touristcar_into";

    /// <summary>A visitor walks from the entrance to the underground lot.</summary>
    public readonly string NaturalVisitorOut_1 = "path_touristwalk_out";

    /// <summary>A visitor car drives away.</summary>
    public readonly string NaturalVisitorOut_2 = "path_touristcar_out";

    /// <summary>A visitor walks from the ship to the entrance.</summary>
    public readonly string AdvertVisitorInto_2 = "path_shiptouristwalk_into";

    /// <summary>A ship's visitor turns back at full queues.</summary>
    public readonly string AdvertVisitorOut = "path_shiptouristwalk_out";

    /// <summary>From the entry gates to the first enclosure.</summary>
    public readonly string FirstPathOfZoo = "path_1000_1001";

    public readonly string ShuttleVisitorLeavePath = "path_shuttlevisitorleave";

    /// <summary>The shuttle's way out, rebuilt when the zoo grows.</summary>
    public readonly string Path_ShuttleGotoDynamic = "path_shuttlepath1";

    /// <summary>The fixed part of the shuttle's way back.</summary>
    public readonly string Path_ShuttleGobackStatic = "path_shuttlepath2";

    /// <summary>The part of the shuttle's way back that is rebuilt when the zoo grows.</summary>
    public readonly string Path_ShuttleGobackDynamic = "path_shuttlepath3";

    /// <summary>A ship's visitor leaves after the visit.</summary>
    public readonly string AdvertVisitorLeavePath = "path_advertlevisitorleave";

    /// <summary>From the entrance out of the zoo.</summary>
    public readonly string EntryGoBackPath = "path_1000_out";

    /// <summary>To the spot where a visitor picks a queue.</summary>
    public readonly string EntryQueueObservePath = "path_touristwalk_into0";

    /// <summary>The common start of every way into a ground space.</summary>
    public readonly string GroundParkingBaseInPath = "path_touristcar_intoup1";

    /// <summary>The line along the parking row from which each space's paths are derived.</summary>
    public readonly string GroundParkingBaseInLine = "path_touristcar_intoupline";

    /// <summary>The line that visitors follow from a ground space to the gates.</summary>
    public readonly string GroundParkingVisitorObserveBaseLine = "path_tourist_intoupline";

    public readonly string GroundParkingBaseOutLine = "path_touristcar_outupline";
    public readonly string GroundParkingBaseOutPath = "path_touristcar_outline";

    /// <summary>The common start of every walk back to a ground space.</summary>
    public readonly string GroundParkingVistorBasePath = "path_touristwalk_ground";
}
