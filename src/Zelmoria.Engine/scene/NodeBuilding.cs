/*
 * Configures nodes through chained calls, each of which changes the node at once and returns it
 * under its own static type, so that a tree can be nested in one expression. At and Tall both set
 * Y, so the later of the two wins.
 */
namespace Zelmoria.Engine.Scene;

/// <summary>Lets a layout be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(Anchor x, Anchor y)
        {
            (node.X, node.Y) = (x, y);
            return node;
        }

        /// <summary>Gives a node in a column a fixed height.</summary>
        public T Tall(float height) => node.At(node.X, Anchor.Start(0, height));

        public T Floating()
        {
            node.Floats = true;
            return node;
        }

        public T ShownIf(bool isShown)
        {
            node.Active = isShown;
            return node;
        }

        // Appends to the children already there, so repeated calls add up.
        public T With(params IEnumerable<Node> children)
        {
            foreach (Node child in children)
            {
                node.Add(child);
            }

            return node;
        }
    }
}
