namespace Game;

public sealed partial class UIMapPage
{
    /// <summary>A region, which has one big lock until any of its scenes is unlocked.</summary>
    public sealed class MapPieceGroup(SceneObject node)
    {
        public readonly SceneObject requiredStar = node.Child("BigLock/StarBg");
        public readonly Label requiredStarText = node.Require<Label>("BigLock/StarBg/StarNum");
        public readonly Image lockedSymbol = node.Require<Image>("BigLock");

        /// <summary>The pieces by scene id.</summary>
        public readonly Dictionary<int, MapPiece> pieceDict = node.Children
            .Where(child => child.Name.StartsWith("Scene", StringComparison.Ordinal))
            .ToDictionary(child => ExtraPieceId(child.Name), child => new MapPiece(child));
    }

    /// <summary>The part of a region that stands for one scene.</summary>
    public sealed class MapPiece
    {
        public readonly Label nameText;
        public readonly Button actButton;
        public readonly Image pieceImage;

        // A tag with the stars that the scene needs or, once it has been seen, with what it earns.
        public readonly SceneObject requiredStar;
        public readonly Image requiredIcon;
        public readonly Label requiredStarText;
        public readonly Label perfecttext;

        public readonly Image lockedSymbol;
        public readonly Vector2 lockedSymbolOrigPos;
        public readonly SceneObject tipsBubbleAnchor;

        // These two call attention to a scene that is unlocked but has not been seen yet.
        public SceneObject? tipsBubble;
        public Tween? unbrowseTween;

        public DropShadow? selectedShadow;

        internal MapPiece(SceneObject node)
        {
            nameText = node.Require<Label>("MapName");
            actButton = node.Require<Button>();
            pieceImage = node.Require<Image>();
            pieceImage.HitsOnlyOpaque = true;
            requiredStar = node.Child("StarBg");
            requiredIcon = node.Require<Image>("StarBg/StarIcon");
            requiredStarText = node.Require<Label>("StarBg/StarNum");
            perfecttext = node.Require<Label>("Perfecttext");
            lockedSymbol = node.Require<Image>("LockIcon");
            lockedSymbolOrigPos = lockedSymbol.SceneObject.LocalPosition.XY;
            tipsBubbleAnchor = node.Child("TipsBubbleNode");
        }
    }
}
