/*
 * Names the kinds of inventory entry, numbered from 0 in this order.
 */
namespace LanternRoad.Collection;

public enum InvenType { Product, Equipment, Hero, Potion, Cook, NPC, Setting }
