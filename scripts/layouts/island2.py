#!/usr/bin/env python3
"""Writes island 2's desert layouts (2_1 .. 2_5) into src/Content/StreamingAssets/Layouts.

Run from the repository root: python3 scripts/layouts/island2.py
The files come out as the game's own layout writer saves them (one line, every key in order,
numbers as the writer prints them), so a load and a save give back the same text. Every number is a
multiple of 1/16, which a float holds exactly.
"""

import math

from layoutfile import (OUT, PIECES as COMMON, bunting_record, finish_effects, look_id, new_record, pool_record, q, railing_record,
                        record_text, sea_record, write_layout)

PIECES = dict(COMMON, Cactus=(10, 1300), Palm=(10, 1301), Pyramid=(10, 1302))
LOOKS = ["dunes", "oasis", "canyon", "pyramid", "sunset"]
FIREWORKS = ["#FF8A3D", "#FFD23B", "#35D0C5", "#FF5C7A", "#7EDB4C"]  # sunset orange, gold, oasis, coral, cactus
PIT_WIDTH = 5.0
TRIGGER_LEAD = 16.0


def record(name, x=0.0, y=0.0, z=0.0, path=None, **fields):
    if name.startswith(("Ground_", "Platform_", "Sky_")):
        prefix = name[:name.index("_") + 1]
        kind, pid = 10, look_id(2, prefix, LOOKS.index(name[len(prefix):]))
    else:
        kind, pid = PIECES[name]
    values = new_record(kind, pid, name, x, y, z)
    for key, v in fields.items():
        if key not in values:
            raise KeyError(key)
        values[key] = v if isinstance(v, bool) else float(v)
    if path is not None:
        values["pathPoints"] = [float(c) for c in path]
    return record_text(values)


class Land:
    """The ground of a layout: runs of points left to right, broken into pieces at each pit."""

    def __init__(self):
        self.pieces = [[(-40.0, 0.0)]]
        self.pits = []

    @property
    def x(self):
        return self.pieces[-1][-1][0]

    @property
    def y(self):
        return self.pieces[-1][-1][1]

    def add(self, x, y):
        x, y = q(x), q(y)
        last = self.pieces[-1][-1]
        if x <= last[0]:
            raise ValueError("ground goes back at %s" % x)
        self.pieces[-1].append((x, y))
        return self

    def flat(self, length):
        self.add(self.x + length, self.y)
        return self

    def ease(self, length, to_y, step=2.0):
        """A smooth climb or drop to to_y over length (an S curve sampled every step)."""
        x0, y0 = self.x, self.y
        n = max(1, int(round(length / step)))
        for i in range(1, n + 1):
            t = i / n
            self.add(x0 + length * t, y0 + (to_y - y0) * (1 - math.cos(math.pi * t)) / 2)
        return self

    def hump(self, length, height):
        base = self.y
        self.ease(length / 2, base + height)
        self.ease(length / 2, base)
        return self

    def cliff(self, to_y):
        """A sheer drop (or step) over half a unit."""
        self.add(self.x + 0.5, to_y)
        return self

    def pit(self):
        """A gap of the pit's width: the pit piece stands at its left edge; the ground goes on at the same height."""
        x, y = self.x, self.y
        self.pits.append((x, y))
        self.pieces.append([(x + PIT_WIDTH, y)])
        return x, y

    def at(self, x):
        for piece in self.pieces:
            for (ax, ay), (bx, by) in zip(piece, piece[1:]):
                if ax <= x <= bx:
                    return ay + (by - ay) * (x - ax) / (bx - ax)
        for px, py in self.pits:
            if px <= x <= px + PIT_WIDTH:
                return py
        raise ValueError("no ground at %s" % x)


class Layout:
    def __init__(self, key, look):
        self.key = key
        self.look = look
        self.land = Land()
        self.items = []
        self.platforms = []

    def put(self, name, x, dy=0.0, **fields):
        self.items.append(record(name, x, self.land.at(x) + dy, **fields))

    def coins(self, x0, count, spacing=1.5, dy=0.0):
        for i in range(count):
            x = x0 + i * spacing
            self.put("Coin", x, dy)

    def arc(self, x0, count=7, height=2.5, spacing=1.0, base=0.5):
        """Coins in a jump's arc over the ground from x0."""
        for i in range(count):
            t = i / (count - 1)
            x = x0 + i * spacing
            self.items.append(record("Coin", x, self.land.at(x) + base + height * math.sin(math.pi * t)))

    def platform(self, x, height, half=3.5, coins=True):
        y = self.land.at(x) + height
        self.platforms.append(record("Platform_" + self.look, x, y, path=[-half, 0.0, half, 0.0]))
        if coins:
            for i in range(int(half * 2) - 1):
                self.items.append(record("Coin", x - half + 1.0 + i, y))
        return y

    def turret(self, name, x, cooldown=5.0):
        y = self.land.at(x)
        self.items.append(record(name, x, y, bulletSpeed=7.0, shootCooldown=cooldown, triggerX=q(x - TRIGGER_LEAD), triggerY=q(y)))

    def show_bullet(self, x, kind, height=1.0):
        y = self.land.at(x) + height
        flags = {"useBubble": kind == "bubble", "useElec": kind == "elec", "useFrozen": kind == "frozen"}
        self.items.append(record("ShowBullet", x, y, bulletSpeed=7.0, triggerX=q(x - TRIGGER_LEAD), triggerY=q(self.land.at(x - TRIGGER_LEAD)), **flags))

    def bug(self, x, speed=3.0):
        self.put("Enemy_Bug", x, moveSpeedX=speed, animScale=1.0)

    def slant(self, x):
        self.put("SlantSpring", x, addForce=24.0)

    def vertical(self, x):
        self.put("VerticalSpring", x, addForce=22.0, verticalSpeedLimit=22.0, targetVelocity=22.0,
                 verticalVelocityDuration=0.75, horizontalVelocityDuration=0.75)

    def write(self, end_x, folder):
        lines = [record("Sky_" + self.look, -20.0, 0.0), sea_record(2, -9.0, end_x + 12.0)]
        for piece in self.land.pieces:
            lines.append(record("Ground_" + self.look, 0.0, 0.0, path=[c for p in piece for c in p]))
        lines += self.platforms
        for x, y in self.land.pits:
            lines.append(record("Pit", x, y))
        lines += self.items
        end_y = self.land.at(end_x)
        lines.append(record("EndFireWork", end_x - 3.0, self.land.at(end_x - 3.0)))
        lines += [
            record("PlayerStart", -4.0, 1.5),
            record("CameraStart", -9.0, 2.5, -13.0),
            record("End1", end_x, end_y),
            record("Destination", end_x, end_y),
            record("EndFireWorkPlace", end_x + 2.0, end_y + 5.0),
            record("CameraEnd", end_x + 12.0, end_y + 2.5),
        ]
        lines.append(bunting_record(0.0, self.land.at(0.0)))
        lines += finish_effects(end_x, end_y, FIREWORKS)
        write_layout(self.key, lines, folder)


def level_2_1():
    """Rolling dunes: the first walking bots, the first turret, one pit."""
    L = Layout("2_1", "dunes")
    g = L.land
    g.add(30, 0).hump(24, 1.5).flat(8).hump(28, 2.25).flat(6)          # to 96
    g.flat(40)                                                          # 96-136: bots
    g.hump(20, 1.25).flat(24)                                           # 136-180: spring over a spike
    g.flat(6)
    pit1 = g.pit()                                                      # 186
    L.items.append(pool_record(2, *pit1))
    g.flat(30).hump(24, 1.5).flat(40)                                   # 191-285: the turret
    g.hump(30, 2.5).flat(10).hump(22, 1.5).flat(30)                     # 285-377
    g.flat(60).hump(26, 2.0).flat(60)                                   # 377-523
    g.flat(80)
    L.coins(8, 6)
    L.arc(34, 9, 2.0, 2.0)
    L.put("Cactus", 66)
    L.bug(118)
    L.coins(100, 5)
    L.put("Heal", 172, 0.5)
    L.slant(158)
    L.put("GroundSpike", 168)
    L.arc(162, 9, 3.0, 1.5, 1.5)
    L.put("Palm", 150)
    L.coins(198, 6)
    L.turret("Turret_Bubble", 258)
    L.items.append(railing_record(232, L.platform(232, 2.625)))
    L.put("Heal", 276, 0.5)
    L.put("Cactus", 296)
    L.put("Stone", 330)
    L.platform(318, 3.0)
    L.put("Magnet", 352)
    L.coins(356, 12)
    L.put("Dash", 384)
    L.put("GroundSpike", 389)
    L.put("GroundSpike", 393)
    L.coins(386, 10, 2.0, 1.0)
    L.put("Pyramid", 420)
    L.bug(430)
    L.put("ConeBarrel", 456)
    L.put("Duck", 462)
    L.put("IceBlock", 470)
    L.put("IceBlock", 471.25)
    L.put("IceBlock", 472.5)
    L.put("Palm", 490)
    L.coins(492, 6)
    L.write(510, OUT)


def level_2_2():
    """The oasis mesa: a long climb, a spark turret on the top, a sheer drop, a shot from the dunes, two pits."""
    L = Layout("2_2", "oasis")
    g = L.land
    g.add(30, 0).hump(20, 1.5).flat(10)                                 # to 60
    g.flat(50)                                                          # 60-110: two bots
    g.ease(36, 4.0).flat(90)                                            # 110-236: the mesa
    g.flat(14)
    g.cliff(0.0).flat(28)                                               # 250.5-278.5
    pit1 = g.pit()                                                      # 278.5
    L.items.append(pool_record(2, *pit1))
    g.flat(34).hump(24, 1.75).flat(30)                                  # 283.5-371.5: the shot
    g.flat(18)
    pit2 = g.pit()                                                      # 389.5 (spring over it)
    L.items.append(pool_record(2, *pit2))
    g.flat(30).hump(20, 1.25).flat(60)                                  # 394.5-504.5: speed door, props
    g.flat(30).hump(24, 1.5).flat(100)
    L.coins(8, 6)
    L.arc(32, 9, 2.0, 2.0)
    L.put("Palm", 56)
    L.bug(80)
    L.bug(100)
    L.coins(84, 10)
    L.arc(112, 13, 2.0, 3.0, 0.5)
    L.put("Cactus", 150)
    L.slant(160)
    L.put("GroundSpike", 166)
    L.arc(164, 9, 3.0, 1.5, 1.5)
    L.platform(196, 2.625)
    L.turret("Turret_Electric", 232)
    L.put("CameraLookDown", 246)
    L.coins(262, 6)
    L.put("Heal", 300, 0.5)
    L.show_bullet(350, "bubble")
    L.platform(330, 3.0)
    L.put("Heal", 370, 0.5)
    L.vertical(388.5)
    L.arc(386, 9, 3.0, 1.25, 2.0)
    L.put("Palm", 404)
    L.put("SpeedDoor", 430, 0.5)
    L.put("ConeBarrel", 446)
    L.put("Duck", 452)
    L.put("Stone", 458)
    L.put("Extinguisher", 480)
    L.put("Shield", 500)
    L.put("GroundSpike", 514)
    L.put("GroundSpike", 530)
    L.coins(508, 10, 2.0)
    L.put("Pyramid", 545)
    L.put("Magnet", 556)
    L.coins(560, 10)
    L.write(580, OUT)


def level_2_3():
    """The red canyon: terraces down to the canyon floor, the robot change at the bottom, a climb out."""
    L = Layout("2_3", "canyon")
    g = L.land
    g.add(30, 0).hump(20, 1.75).flat(20)                                # to 70
    g.flat(20).cliff(-1.5).flat(24).cliff(-3.0).flat(30)                # 70-145: terraces down
    pit1 = g.pit()                                                      # 145
    g.flat(40)                                                          # 150-190: ice turret
    g.flat(30)                                                          # 190-220: change box
    g.flat(30).hump(16, 1.25).flat(24)                                  # 220-290
    g.ease(30, 0.0).flat(30)                                            # 290-350: climb out
    g.ease(24, 2.5).flat(30)                                            # 350-404
    pit2 = g.pit()                                                      # 404
    g.flat(24).ease(20, 0.5).flat(30)                                   # 409-483
    pit3 = g.pit()                                                      # 483
    g.flat(30).hump(20, 2.0).flat(30).flat(100)
    L.coins(8, 6)
    L.arc(32, 9, 2.0, 2.0)
    L.put("Cactus", 58)
    L.put("CameraLookDown", 88)
    L.coins(92, 8)
    L.put("CameraLookDown", 113)
    L.bug(132)
    L.turret("Turret_Ice", 182)
    L.coins(152, 8)
    L.put("Heal", 194, 0.5)
    L.put("ChangeRoleBox", 212)
    L.bug(240)
    L.coins(226, 6)
    L.put("IceBlock", 262)
    L.put("IceBlock", 263.25)
    L.put("IceBlock", 264.5)
    L.platform(276, 2.625)
    L.put("GroundSpike", 300)
    L.put("Shield", 294)
    L.put("Palm", 316)
    L.slant(326)
    L.put("GroundSpike", 332)
    L.arc(330, 9, 3.0, 1.5, 1.5)
    L.put("Cactus", 366)
    L.show_bullet(396, "elec")
    L.vertical(403)
    L.put("Heal", 430, 0.5)
    L.put("Dash", 452)
    L.put("GroundSpike", 456)
    L.put("GroundSpike", 460)
    L.coins(454, 10, 2.0, 1.0)
    L.put("Heal", 496, 0.5)
    L.put("Magnet", 504)
    L.coins(508, 12)
    L.put("Pyramid", 520)
    L.put("Stone", 536)
    L.put("Duck", 540)
    L.put("ConeBarrel", 548)
    L.write(566, OUT)


def level_2_4():
    """The pyramid: terraces up a great stepped hill with platforms high above it, three pits."""
    L = Layout("2_4", "pyramid")
    g = L.land
    g.add(30, 0).hump(22, 1.5).flat(20)                                 # to 72
    g.flat(16)
    pit1 = g.pit()                                                      # 88
    g.flat(30)                                                          # 93-123: bots
    g.ease(10, 1.5).flat(20).ease(10, 3.0).flat(20).ease(10, 4.5).flat(24)   # 123-217 steps up
    g.flat(20).ease(10, 3.0).flat(20).ease(10, 1.5).flat(20).ease(10, 0.0)    # 217-307 steps down
    g.flat(30)
    pit2 = g.pit()                                                      # 337
    g.flat(36).hump(20, 1.5).flat(30)                                   # 342-428: shots
    g.flat(10)
    pit3 = g.pit()                                                      # 438
    g.flat(30).hump(24, 2.0).flat(40)                                   # 443-537
    g.flat(30).flat(100)
    L.coins(8, 6)
    L.arc(32, 9, 2.0, 2.0)
    L.put("Palm", 62)
    L.vertical(87)
    L.arc(84, 9, 3.0, 1.25, 2.0)
    L.bug(108)
    L.coins(96, 8)
    L.put("CameraTopOff", 126)
    L.put("Pyramid", 150)
    L.platform(146, 2.75)
    L.platform(160, 5.25)
    L.put("CameraBand", 176, 5.0)
    L.slant(186)
    L.put("GroundSpike", 192)
    L.arc(190, 9, 3.0, 1.5, 1.5)
    L.put("Heal", 214, 0.5)
    L.put("Cactus", 224)
    L.turret("Turret_Bubble", 268)
    L.put("CameraLookDown", 296)
    L.put("Shield", 316)
    L.put("GroundSpike", 326)
    L.coins(318, 10)
    L.put("Heal", 356, 0.5)
    L.show_bullet(376, "frozen")
    L.put("Heal", 392, 0.5)
    L.bug(420)
    L.vertical(437)
    L.arc(435, 9, 3.0, 1.25, 2.0)
    L.put("Extinguisher", 458)
    L.put("SpeedDoor", 470, 0.5)
    L.put("Stone", 486)
    L.put("ConeBarrel", 491)
    L.put("Duck", 496)
    L.put("IceBlock", 510)
    L.put("IceBlock", 511.25)
    L.turret("Turret_Electric", 532)
    L.put("Heal", 546, 0.5)
    L.put("Magnet", 552)
    L.coins(556, 10)
    L.put("Palm", 560)
    L.write(584, OUT)


def level_2_5():
    """The sunset: every trick of the desert in one long run, all three turrets, three pits."""
    L = Layout("2_5", "sunset")
    g = L.land
    g.add(30, 0).hump(20, 1.5).flat(30)                                 # to 80
    g.flat(20)
    pit1 = g.pit()                                                      # 100
    g.flat(40)                                                          # 105-145: bubble turret
    g.flat(54)                                                          # 145-199: bots
    g.ease(30, 3.5).flat(50)                                            # 199-279: top, spark turret
    g.cliff(0.5).flat(20)                                               # 279.5-299.5
    pit2 = g.pit()                                                      # 299.5
    g.flat(40).hump(20, 1.5).flat(30)                                   # 304.5-394.5: change box
    g.flat(20).ease(20, -1.0).flat(40)                                  # 394.5-474.5: ice turret
    pit3 = g.pit()                                                      # 474.5
    g.flat(30).hump(22, 1.75).flat(40).hump(26, 2.0).flat(40)          # 479.5-637.5
    g.flat(100)
    L.coins(8, 6)
    L.arc(32, 9, 2.0, 2.0)
    L.put("Cactus", 62)
    L.put("Shield", 66)
    L.put("GroundSpike", 74)
    L.vertical(99)
    L.arc(96, 9, 3.0, 1.25, 2.0)
    L.turret("Turret_Bubble", 138)
    L.coins(110, 6)
    L.put("Heal", 150, 0.5)
    L.bug(176)
    L.bug(194)
    L.coins(172, 8)
    L.put("Palm", 204)
    L.slant(236)
    L.put("GroundSpike", 242)
    L.arc(240, 9, 3.0, 1.5, 1.5)
    L.turret("Turret_Electric", 274)
    L.put("CameraLookDown", 276)
    L.put("Heal", 292, 0.5)
    L.put("ChangeRoleBox", 330)
    L.platform(350, 2.75)
    L.put("Dash", 366)
    L.put("GroundSpike", 371)
    L.put("GroundSpike", 375)
    L.coins(368, 10, 2.0, 1.0)
    L.turret("Turret_Ice", 464)
    L.vertical(473.5)
    L.show_bullet(446, "elec")
    L.put("Pyramid", 440)
    L.put("Heal", 492, 0.5)
    L.put("Extinguisher", 500)
    L.put("SpeedDoor", 516, 0.5)
    L.put("Stone", 530)
    L.put("Duck", 536)
    L.put("ConeBarrel", 542)
    L.put("IceBlock", 552)
    L.put("IceBlock", 553.25)
    L.put("IceBlock", 554.5)
    L.put("Magnet", 580)
    L.coins(584, 12)
    L.put("Palm", 606)
    L.write(626, OUT)


if __name__ == "__main__":
    for build in (level_2_1, level_2_2, level_2_3, level_2_4, level_2_5):
        build()
