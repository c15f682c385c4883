/*
 * Names enclosure ids whose values equal row keys in buildupConfig, declared in that table's
 * opening order; Default is 1000, the ticket box's key there.
 */
namespace Config;

/// <summary>Enclosure ids by name.</summary>
public enum LittleZooIDTypeEnumConfig
{
    Default = 1000,
    Build_1001 = 1001,
    Build_1002 = 1002,
    Build_1003 = 1003,
    Build_1004 = 1004,
    Build_1005 = 1005,
    Build_1011 = 1011,
    Build_1012 = 1012,
    Build_1013 = 1013,
    Build_1014 = 1014,
    Build_1015 = 1015,
    Build_1016 = 1016,
    Build_1017 = 1017,
    Build_1018 = 1018,
    Build_1019 = 1019,
    Build_1020 = 1020,
    Build_1007 = 1007,
    Build_1008 = 1008,
    Build_1009 = 1009,
}
