/*
 * Joins the Freestfloor rules to the section counts of Freestfloor2Canvas.
 */
using Wardrobe.Entry;
using Wardrobe.Spec.Sheet;

namespace Wardrobe.Spec.Freestfloor;

public sealed class TableSpecification2() : SpecificationScreen(new FreestfloorRules(), Freestfloor2Canvas.Counts);
