/*
 * Holds animation settings as plain data: a base layer and a list of further layers, each with its
 * elements and its own default timings. It has no methods, so changing a value here moves nothing
 * by itself.
 */
namespace HoldTight.Game.UI;

/// <summary>An authoring description of show and hide animations. Nothing reads it while the game runs.</summary>
public sealed class AutomaticAnimation : Component
{
    public enum LayerType
    {
        BOOL_TOGGLE_DEFAULT_HIDE,
        BOOL_TOGGLE_DEFAULT_SHOW,
        IDLE_ANIMATION,
    }

    public enum AnimType
    {
        SCALE,
        SLIDE,
        ROT_SCALE,
        ROTATE,
    }

    public sealed class Layer
    {
        public string name = "";
        /// <summary>
        /// Left unset, this is BOOL_TOGGLE_DEFAULT_HIDE, the enum's first value.
        /// </summary>
        public LayerType layerType;
        public string parameterName = "";
        public List<Element> elements = [];
        /// <summary>
        /// Created per layer, so editing one layer's defaults leaves the others alone.
        /// </summary>
        public LayerSettings settings = new();
        public bool foldedOut;
    }

    /// <summary>
    /// The delay must be given at construction but can be changed afterwards; the animation type
    /// starts as SCALE.
    /// </summary>
    public sealed class Element(float delay)
    {
        public SceneObject? element;
        public AnimType animType;
        public float delay = delay;
        public bool foldedOut;
    }

    public sealed class LayerSettings
    {
        public float defaultShowDelay = 0.25f;
        public float defaultHideDelay = 0.1f;
        public float defaultShowDuration = 0.5f;
        public float defaultHideDuration = 0.25f;
        public float defaultRotationAmount = -180;
        public float defaultOverscaleAmount = 1.25f;
    }

    public Animator? animator;
    public Layer baseLayer = new() { name = "Base Layer" };
    public List<Layer> layers = [];
    public bool showBaseLayer = true;
    public bool showCustomLayers;
}
