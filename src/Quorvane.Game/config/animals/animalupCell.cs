namespace Config;

/// <summary>One variant of a kind of animal. The game reads only the columns that have a comment.</summary>
public sealed class animalupCell(
    string nametranslate, string nameremarks, int bigtype, int smalltype, string desctranslate, int lvmax,
    string open, int number, int sikllid, string[] outputbase, int[] upformula, float movespeed, float moveradius,
    string icon, int resourceload, float animalwanderspeed, int carrybuff, int levelupeffect, string walkingpath,
    int animallvbase, float Dvalue, int scene, int openscene, float animalbubblezoom, float animalprogresszoom,
    float animaluiy)
{
    /// <summary>The name's text key.</summary>
    public readonly string nametranslate = nametranslate;

    public readonly string nameremarks = nameremarks;

    /// <summary>The kind: its row in the atlas.</summary>
    public readonly int bigtype = bigtype;

    /// <summary>The variant, 0 to 4: its column in the atlas.</summary>
    public readonly int smalltype = smalltype;

    /// <summary>The description's text key.</summary>
    public readonly string desctranslate = desctranslate;

    public readonly int lvmax = lvmax;
    public readonly string open = open;
    public readonly int number = number;
    public readonly int sikllid = sikllid;
    public readonly string[] outputbase = outputbase;
    public readonly int[] upformula = upformula;
    public readonly float movespeed = movespeed;

    /// <summary>The wander radius of an animal granted as a level reward.</summary>
    public readonly float moveradius = moveradius;

    /// <summary>The portrait's path.</summary>
    public readonly string icon = icon;

    /// <summary>The model's asset id.</summary>
    public readonly int resourceload = resourceload;

    /// <summary>World units a second.</summary>
    public readonly float animalwanderspeed = animalwanderspeed;

    public readonly int carrybuff = carrybuff;

    /// <summary>The level-up effect's asset id.</summary>
    public readonly int levelupeffect = levelupeffect;

    /// <summary>The path of an animal granted as a level reward.</summary>
    public readonly string walkingpath = walkingpath;

    /// <summary>Its expected level is animallvbase + 9 × Dvalue.</summary>
    public readonly int animallvbase = animallvbase;

    /// <summary>See <see cref="animallvbase"/>.</summary>
    public readonly float Dvalue = Dvalue;

    public readonly int scene = scene;
    public readonly int openscene = openscene;

    /// <summary>The scale of the heart over it.</summary>
    public readonly float animalbubblezoom = animalbubblezoom;

    /// <summary>The scale of the income slider over it.</summary>
    public readonly float animalprogresszoom = animalprogresszoom;

    /// <summary>How far either widget is raised.</summary>
    public readonly float animaluiy = animaluiy;
}
