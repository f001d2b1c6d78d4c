/*
 * Builds a UI tree by extending scene objects and components. AddRect makes a child under the
 * component's owner; the image, texture and label methods call it, add their graphic to that child
 * and return the graphic, so a further call on the result nests one level deeper. AsButton works
 * on the owner itself.
 */
using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>Makes UI elements. A new one fills its parent until it is given a place or a size.</summary>
public static class Elements
{
    extension(SceneObject element)
    {
        // Throws InvalidCastException on an object with a plain Transform; AddRect passes a
        // RectTransform so that the cast holds.
        public RectTransform RectTransform => (RectTransform)element.Transform;
    }

    extension(Component parent)
    {
        public RectTransform RectTransform => (RectTransform)parent.Transform;

        public RectTransform AddRect(string name) =>
            new SceneObject(name, parent.Owner, new RectTransform()).RectTransform.Stretch();

        public Image AddImage(string name, Sprite? sprite, Color? color = null) =>
            parent.AddRect(name).Owner.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        public RawImage AddRawImage(string name, Texture? texture = null) =>
            parent.AddRect(name).Owner.Add(new RawImage { Texture = texture });

        public Label AddLabel(string name, string text, float fontSize, Color? color = null) =>
            parent.AddRect(name).Owner.Add(new Label { Text = text, FontSize = fontSize, Color = color ?? Color.White });

        /// <summary>Makes this element itself a button.</summary>
        public Button AsButton(Action? onClick = null)
        {
            var button = parent.Owner.Add<Button>();
            button.Clicked += onClick;
            return button;
        }
    }
}
