/*
 * Holds sample saves in three older layouts, which SaveTests writes to the store before a game
 * loads them. Their odd entries are deliberate, as the tests check what becomes of each.
 */
namespace Quorvane.Tests;

/// <summary>A stored document of each older layout, all with 5,000 coins.</summary>
internal static class OlderSaves
{
    /// <summary>
    /// IDs and records pair up by position: 10102 has an empty record and 10501 has no row in the
    /// animal table, so only 10101 and 10103 are kept.
    /// </summary>
    public const string SingleScene = """
        {"playerZoo":{"coin":"5000","entryTicketsLevel":7,
        "entryGateList":[{"entryID":0,"level":3},{"entryID":1,"level":1}],
        "parkingCenterData":{"parkingProfitLevel":3},
        "playerAnimal":{"animalID":["10101","10102","10501","10103"],
        "littleAnimalList":[{"animalState":2,"animalLevel":4},{},{"animalLevel":1},{"animalLevel":2}]}}}
        """;

    public const string MultiScene = """
        {"playerZoo":{"coin":"5000","currSceneID":3,
        "littleZooModuleDatas":[{"littleZooID":1001,"littleZooTicketsLevel":40}],
        "playerAnimalDatas":[{"animalID":["10101"],"littleAnimalList":[{"animalLevel":1}]}],
        "guideMissionPlayerData":{"taskStates":[{"taskId":1}]},"scenePlayerData":{"sceneStates":[{"sceneId":3}]}}}
        """;

    /// <summary>
    /// The ID x is not a number, and 10202 has no record at its position, so only 10201 is kept.
    /// </summary>
    public const string MultiStyle = """
        {"playerZoo":{"coin":"5000","retired":[1,2],
        "littleZooModuleDatasMSS":[{"littleZooID":1001,"littleZooTicketsLevel":40}],
        "scenePlayerDataMSS":{"isFirst":0,"sceneStates":[{"sceneId":2,"enterCount":1},{"sceneId":4}]},
        "playerAnimalDatasMSS":[{"animalID":["10201","x","10202"],"littleAnimalList":[{"animalLevel":9},
        {"animalLevel":1}]}]},"playerLittleGame":null}
        """;
}
