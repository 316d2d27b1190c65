/*
 * Joins the inline rules to Freestfloor2Canvas, whose class also serves the Inline2 scene.
 */
using Wardrobe.Entry;
using Wardrobe.Spec.Sheet;

namespace Wardrobe.Spec.Inline;

public sealed class TableSpecification3() : SpecificationScreen(new InlineRules(), Freestfloor2Canvas.Counts);
