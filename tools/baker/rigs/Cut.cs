using System.Xml.Linq;

namespace Quibbleworth.Baker;

/// <summary>Neighbouring shapes of a figure that always move and show together, and so become one sprite.</summary>
internal sealed record Cut(int Bone, RigChoice[] ShownWith, XElement[] Shapes);
