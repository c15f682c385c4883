namespace Game;

/// <summary>The steps of the new-player guide. Their names are reported in attribution events.</summary>
public enum NewBieGuild
{
    Step_0,
    Step_1,
    Step_2,

    /// <summary>Collect the first enclosure's coins.</summary>
    Step_3,
    Step_4,

    /// <summary>Raise its level from the HUD.</summary>
    Step_5,
    Step_6,

    /// <summary>Open the animal list.</summary>
    Step_7,

    /// <summary>Buy an animal.</summary>
    Step_8,

    /// <summary>Close the page that presents it.</summary>
    Step_9,
    Step_10,

    /// <summary>Open the gift box.</summary>
    Step_11,
    Step_12,
    Step_13,

    /// <summary>Open the second enclosure.</summary>
    Step_14,

    /// <summary>Close the page that presents it.</summary>
    Step_15,

    /// <summary>Open the animal list again.</summary>
    Step_16,

    /// <summary>Buy an animal for the second enclosure.</summary>
    Step_17,

    /// <summary>Close the page that presents it.</summary>
    Step_18,
    Step_19,

    /// <summary>Collect a heart.</summary>
    Step_20,
    Step_21,
    Step_22,

    /// <summary>Tap the first enclosure.</summary>
    Step_23,

    /// <summary>Raise its stage, and watch it change.</summary>
    Step_24,
    Step_25,
    Step_26,
    Step_27,
}
