#!/usr/bin/env python3
"""Writes the snow island's level layouts 3_1 .. 3_5 into src/Content/StreamingAssets/Layouts.

Every number is a multiple of 1/16, so a float holds it exactly and the game saves each record back to the same
text. Run it from the repository root; `--check` prints each layout's length and the health a robot that never
jumps (but for stomping bots) would keep along the way, without writing.
"""
import math
import os
import sys

from layoutfile import (OUT, PIECES as COMMON, bunting_record, finish_effects, look_id, new_record, pool_record, q, railing_record,
                        layout_text, sea_record)

# Looks count in thousands: island 3 is the third island.
PIECES = dict(COMMON, Snowman=(10, 2300), SnowPine=(10, 2301), Igloo=(10, 2302), Penguin=(10, 2303))
LOOKS = ["frost", "glacier", "pinewood", "aurora", "snowdusk"]
FIREWORKS = ["#7FD8FF", "#FFFFFF", "#B58CFF", "#5CF2C8", "#FF9EC7"]  # ice blue, snow, aurora violet and mint, pink

RUN = 6.0
SHIELD_REACH = 8.0 * RUN
PIT_WIDTH = 5.0
TURRET_LEAD = 16.0
STEP = 2.0


class Layout:
    def __init__(self, key, look):
        self.key = key
        self.look = look
        self.records = []
        self.ground = []  # (x, y) of the one long path; pits cut it into pieces
        self.pits = []
        self.events = []  # (x, kind) for the health walk

    # --- ground -------------------------------------------------------------------------------------------------
    def start(self, x, y=0.0):
        self.ground = [(x, y)]

    @property
    def x(self):
        return self.ground[-1][0]

    @property
    def y(self):
        return self.ground[-1][1]

    def flat(self, length):
        self.ground.append((self.x + length, self.y))

    def slope(self, length, rise):
        """A smooth rise (or fall) over the length, sampled every two units."""
        x0, y0 = self.x, self.y
        steps = max(1, int(round(length / STEP)))
        for i in range(1, steps + 1):
            t = i / steps
            self.ground.append((q(x0 + length * t), q(y0 + rise * (1 - math.cos(math.pi * t)) / 2)))

    def hill(self, length, height):
        half = length / 2
        self.slope(half, height)
        self.slope(half, -height)

    def drop(self, depth):
        """A steep snow bank down (or up): half a unit wide."""
        self.ground.append((self.x + 0.5, q(self.y - depth)))

    def pit(self):
        """A gap of the pit's width at the ground's height here, its pit under it."""
        x, y = self.x, self.y
        self.pits.append(len(self.ground))
        self.ground.append((x + PIT_WIDTH, y))
        self.piece("Pit", x, y)
        self.events.append((x + 1.0, "pit"))

    def pool(self):
        """A pool with ice floes in the gap of the last pit."""
        pit = [r for r in self.records if isinstance(r, dict) and r["pieceName"] == "Level/Pit"][-1]
        self.records.append(pool_record(3, pit["posX"], pit["posY"]))

    def height(self, x):
        pts = self.ground
        for (x0, y0), (x1, y1) in zip(pts, pts[1:]):
            if x0 <= x <= x1:
                return q(y0 + (y1 - y0) * (x - x0) / (x1 - x0) if x1 > x0 else y1)
        return pts[-1][1]

    # --- pieces -------------------------------------------------------------------------------------------------
    def piece(self, name, x, y, z=0.0, **values):
        kind, pid = PIECES[name]
        record = new_record(kind, pid, name, x, y, z)
        record.update(values)
        self.records.append(record)
        return record

    def on(self, name, x, lift=0.0, **values):
        return self.piece(name, x, self.height(x) + lift, **values)

    def coins(self, x0, count, gap=1.25, lift=0.0):
        for i in range(count):
            self.on("Coin", x0 + i * gap, lift)

    def arc(self, centre, top=2.5, count=7, gap=1.0):
        """Coins along a jump's curve over a thing on the ground."""
        half = (count - 1) / 2
        for i in range(count):
            t = (i - half) / half if half else 0
            self.on("Coin", centre + (i - half) * gap, q(top * (1 - t * t) + 0.25))

    def spike(self, x, coins=True):
        self.on("GroundSpike", x)
        self.events.append((x - 0.5, "spike"))
        if coins:
            self.arc(x)

    def turret(self, kind, x, speed=7.0, cooldown=3.0):
        name = {"bubble": "Turret_Bubble", "electric": "Turret_Electric", "ice": "Turret_Ice"}[kind]
        tx = x - TURRET_LEAD
        self.on(name, x, bulletSpeed=speed, shootCooldown=cooldown, triggerX=q(tx), triggerY=self.height(tx))
        # The first shot meets the robot about where their paths cross.
        self.events.append((tx + TURRET_LEAD * RUN / (RUN + speed), "shot"))

    def shot(self, kind, x, lift=1.0, speed=6.0, lead=12.0):
        """A single shot waiting in the air, sent at the robot when it passes its trigger."""
        tx = x - lead
        self.on("ShowBullet", x, lift, bulletSpeed=speed, triggerX=q(tx), triggerY=self.height(tx),
                useBubble=kind == "bubble", useElec=kind == "electric", useFrozen=kind == "ice")
        self.events.append((tx + lead * RUN / (RUN + speed), "shot"))

    def bug(self, x, speed=2.0):
        self.on("Enemy_Bug", x, moveSpeedX=speed, animScale=1.0)

    def heal(self, x, lift=0.0):
        self.on("Heal", x, lift)
        self.events.append((x, "heal"))

    def shield(self, x, lift=0.0):
        self.on("Shield", x, lift)
        self.events.append((x, "shield"))

    def slant_spring(self, x):
        self.on("SlantSpring", x, addForce=24.0)

    def vertical_spring(self, x):
        self.on("VerticalSpring", x, addForce=22.0, verticalSpeedLimit=22.0, targetVelocity=22.0,
                verticalVelocityDuration=0.75, horizontalVelocityDuration=0.75)

    def platform(self, x, y, half=3.5):
        # A robot running under it must pass below its band (0.55 deep) with its 2 units of height.
        ground = max(self.height(x + d / 4) for d in range(int((-half - 1) * 4), int((half + 1) * 4) + 1))
        if y - 0.55 < ground + 2.05:
            raise ValueError(self.key + ": the platform at x " + str(x) + " is too low over the ground")
        self.records.append(self.terrain("Platform_", x, y, [-half, 0.0, half, 0.0]))

    def terrain(self, prefix, x, y, points):
        record = new_record(10, look_id(3, prefix, LOOKS.index(self.look)), prefix + self.look, x, y)
        if points is not None:
            record["pathPoints"] = [float(v) for v in points]
        return record

    # --- writing ------------------------------------------------------------------------------------------------
    def finish(self, end_x):
        """The finish at end_x and the ground running on past the camera's end."""
        y = self.height(end_x)
        self.on("EndFireWork", end_x - 3)
        self.piece("PlayerStart", -4.0, 1.5)
        self.piece("CameraStart", -9.0, 2.5, z=-13.0)
        self.piece("End1", end_x, y)
        self.piece("Destination", end_x, y)
        self.piece("EndFireWorkPlace", end_x + 2, y + 5)
        self.piece("CameraEnd", end_x + 12, y + 2.5)
        self.end_x = end_x
        self.records.append(bunting_record(0.0, self.height(0.0)))
        self.records += finish_effects(end_x, y, FIREWORKS)

    def lines(self):
        head = [self.terrain("Sky_", -20.0, 0.0, None), sea_record(3, -9.0, self.end_x + 12)]
        grounds = []
        cuts = [0] + self.pits + [len(self.ground)]
        for a, b in zip(cuts, cuts[1:]):
            pts = self.ground[a:b]
            grounds.append(self.terrain("Ground_", 0.0, 0.0, [v for p in pts for v in p]))
        return layout_text(head + grounds + self.records)

    def walk(self):
        """The health of a robot that runs into every hazard, with the shields and hearts it picks up."""
        health, lowest, shield_until, safe_until = 3, 3, -1.0, -1.0
        for x, kind in sorted(self.events):
            if kind == "shield":
                shield_until = x + SHIELD_REACH
            elif kind == "heal":
                health = min(3, health + 1) if health > 0 else 0
            elif kind == "pit":
                health -= 1
            elif x > shield_until and x > safe_until:
                health -= 1
                safe_until = x + (6.0 if kind == "spike" else 5.0 * RUN + 4.0)
            lowest = min(lowest, health)
        return health, lowest


def props(l, xs):
    """Snow props standing by the way, cycled in order."""
    kinds = ["SnowPine", "Snowman", "SnowPine", "Igloo", "Penguin"]
    for i, x in enumerate(xs):
        l.on(kinds[i % len(kinds)], x)


def level_1():
    """Rolling snow hills: the first bot, the first ice turret and a pit."""
    l = Layout("3_1", "frost")
    l.start(-40.0)
    l.flat(60)          # 20
    l.hill(24, 1.5)     # 44
    l.flat(20)          # 64
    l.hill(30, 2.5)     # 94
    l.flat(26)          # 120
    l.pit()             # 125
    l.pool()
    l.flat(35)          # 160
    l.slope(16, 2.0)    # 176
    l.flat(30)          # 206
    l.slope(16, -2.0)   # 222
    l.flat(40)          # 262
    l.hill(36, 3.0)     # 298
    l.flat(30)          # 328
    l.slope(20, 1.5)    # 348
    l.flat(30)          # 378
    l.slope(20, -1.5)   # 398
    l.flat(34)          # 432
    l.hill(28, 2.0)     # 460
    l.flat(100)         # 560

    l.coins(6, 6)
    l.on("Stone", 16)
    l.arc(32, top=3.5)
    l.shield(52)
    l.spike(60)
    l.coins(66, 6)
    l.on("IceBlock", 100)
    l.on("IceBlock", 101.25)
    l.on("IceBlock", 102.5)
    l.bug(114)
    l.coins(128, 5, lift=1.0)
    l.on("ConeBarrel", 140)
    l.on("Duck", 146)
    l.platform(156, l.height(156) + 2.625)
    l.records.append(railing_record(156, l.height(156) + 2.625))
    l.coins(153.5, 5, lift=3.5)
    l.shot("ice", 200)
    l.heal(210)
    l.on("Magnet", 226)
    l.coins(228, 12, gap=1.25)
    l.turret("ice", 258)
    l.heal(282)
    l.shield(302)
    l.spike(312)
    l.on("Extinguisher", 322)
    l.heal(336)
    l.bug(362)
    l.on("IceBlock", 386)
    l.on("IceBlock", 387.25)
    l.vertical_spring(404)
    l.coins(410, 8, gap=1.0, lift=4.0)
    l.on("Stone", 446)
    l.on("Duck", 452)
    l.spike(470)
    l.coins(476, 6)
    l.on("IceBlock", 486)
    l.on("IceBlock", 487.25)
    l.on("IceBlock", 488.5)
    props(l, [-14, 26, 84, 170, 250, 300, 372, 440, 492])
    l.finish(498)
    return l


def level_2():
    """The glacier: ice terraces up, a big drop, two pits, a speed door and the spark turret."""
    l = Layout("3_2", "glacier")
    l.start(-40.0)
    l.flat(56)          # 16
    l.slope(14, 1.5)    # 30
    l.flat(18)          # 48
    l.slope(14, 1.5)    # 62
    l.flat(18)          # 80
    l.slope(14, 1.5)    # 94
    l.flat(26)          # 120
    l.drop(3.0)         # 120.5 -> 1.5
    l.flat(25.5)        # 146
    l.pit()             # 151
    l.pool()
    l.flat(39)          # 190
    l.hill(30, 2.5)     # 220
    l.flat(36)          # 256
    l.slope(18, -2.0)   # 274 -> -0.5
    l.flat(30)          # 304
    l.pit()             # 309
    l.pool()
    l.flat(31)          # 340
    l.slope(20, 2.5)    # 360 -> 2
    l.flat(40)          # 400
    l.hill(24, 2.0)     # 424
    l.flat(30)          # 454
    l.slope(20, -2.0)   # 474 -> 0
    l.flat(110)         # 584

    l.coins(4, 6)
    l.on("IceBlock", 24)
    l.on("IceBlock", 25.25)
    l.spike(40)
    l.coins(50, 6)
    l.on("Stone", 72)
    l.heal(86)
    l.coins(98, 12, gap=1.5)
    l.piece("CameraLookDown", 116.0, 5.0)
    l.bug(136)
    l.coins(157, 6)
    l.shield(170)
    l.spike(182)
    l.on("SpeedDoor", 196, 0.5)
    l.coins(204, 10, gap=1.5, lift=0.5)
    l.turret("electric", 240)
    l.on("Duck", 250)
    l.heal(262)
    l.on("ConeBarrel", 290)
    l.coins(314, 6)
    l.heal(320)
    l.on("Magnet", 326)
    l.coins(329, 8, gap=1.5)
    l.spike(346)
    l.platform(374, l.height(374) + 2.625)
    l.coins(371.5, 5, lift=3.5)
    l.heal(386)
    l.bug(396)
    l.on("ChangeRoleBox", 432, 0.0)
    l.spike(446)
    l.on("Extinguisher", 464)
    l.heal(478)
    l.coins(484, 8)
    l.on("IceBlock", 500)
    l.on("IceBlock", 501.25)
    l.on("IceBlock", 502.5)
    l.shot("electric", 524)
    l.on("Stone", 534)
    props(l, [-16, 10, 56, 108, 166, 232, 300, 362, 410, 490, 520])
    l.finish(530)
    return l


def level_3():
    """The pine wood: a climb onto a snowy ridge, a slant spring over a dip, a dash, the bubble turret and a shot."""
    l = Layout("3_3", "pinewood")
    l.start(-40.0)
    l.flat(60)          # 20
    l.slope(20, 2.0)    # 40 -> 2
    l.flat(30)          # 70
    l.pit()             # 75
    l.pool()
    l.flat(25)          # 100
    l.slope(16, 1.5)    # 116 -> 3.5
    l.flat(20)          # 136
    l.slope(16, 1.5)    # 152 -> 5
    l.flat(44)          # 196
    l.slope(24, -4.0)   # 220 -> 1
    l.flat(16)          # 236
    l.slope(24, 3.0)    # 260 -> 4
    l.flat(40)          # 300
    l.slope(20, -2.5)   # 320 -> 1.5
    l.flat(40)          # 360
    l.hill(30, 2.5)     # 390
    l.flat(30)          # 420
    l.pit()             # 425
    l.pool()
    l.flat(35)          # 460
    l.slope(20, -1.5)   # 480 -> 0
    l.flat(30)          # 510
    l.hill(24, 1.5)     # 534
    l.flat(100)         # 634

    l.coins(4, 6)
    l.on("Stone", 14)
    l.shield(26)
    l.spike(48)
    l.on("ConeBarrel", 56)
    l.coins(80, 6)
    l.bug(92)
    l.on("IceBlock", 126)
    l.on("IceBlock", 127.25)
    l.on("IceBlock", 128.5)
    l.heal(140)
    l.piece("CameraTopOff", 150.0, 4.875)
    l.platform(166, 7.625, half=3.0)
    l.coins(164, 5, lift=0.0)
    l.platform(176, 10.0, half=3.0)
    l.coins(174, 5, lift=5.0)
    l.piece("CameraBand", 190.0, 10.0)
    l.slant_spring(186)
    l.arc(200, top=6.0, count=9, gap=1.5)
    l.coins(262, 8)
    l.turret("bubble", 290)
    l.heal(298)
    l.on("Dash", 306)
    l.coins(310, 8, gap=1.5)
    l.on("Duck", 324)
    l.spike(330)
    l.on("Magnet", 344)
    l.coins(348, 10, gap=1.5)
    l.platform(355, l.height(355) + 2.625)
    l.coins(352.5, 5, lift=3.5)
    l.heal(372)
    l.shot("ice", 412)
    l.coins(432, 6)
    l.bug(448)
    l.heal(470)
    l.on("ChangeRoleBox", 490)
    l.spike(506)
    l.on("Extinguisher", 516)
    l.coins(538, 8)
    l.on("IceBlock", 548)
    l.on("IceBlock", 549.25)
    props(l, [-18, 8, 62, 104, 146, 232, 280, 316, 356, 404, 440, 476, 526, 556])
    l.finish(566)
    return l


def level_4():
    """Under the northern lights: banks down into a cold valley and up again, two turrets, a shot and three bots."""
    l = Layout("3_4", "aurora")
    l.start(-40.0)
    l.flat(62)          # 22
    l.hill(28, 2.0)     # 50
    l.flat(10)          # 60
    l.pit()             # 65
    l.flat(15)          # 80
    l.drop(1.5)         # 80.5 -> -1.5
    l.flat(35.5)        # 116
    l.pit()             # 121
    l.flat(29)          # 150
    l.drop(1.5)         # 150.5 -> -3
    l.flat(39.5)        # 190
    l.slope(30, 3.0)    # 220 -> 0
    l.flat(26)          # 246
    l.slope(20, 2.5)    # 266 -> 2.5
    l.flat(40)          # 306
    l.pit()             # 311
    l.flat(29)          # 340
    l.slope(20, -2.5)   # 360 -> 0
    l.flat(20)          # 380
    l.hill(30, 3.0)     # 410
    l.flat(36)          # 446
    l.slope(24, 2.0)    # 470 -> 2
    l.flat(36)          # 506
    l.slope(20, -2.0)   # 526 -> 0
    l.flat(24)          # 550
    l.hill(26, 2.0)     # 576
    l.flat(100)         # 676

    l.coins(4, 8)
    l.shield(14)
    l.spike(30)
    l.coins(68, 6)
    l.piece("CameraLookDown", 76.0, 3.5)
    l.heal(90)
    l.bug(104)
    l.coins(126, 6)
    l.heal(136)
    l.piece("CameraLookDown", 146.0, 2.0)
    l.turret("ice", 176)
    l.on("IceBlock", 184)
    l.on("IceBlock", 185.25)
    l.on("IceBlock", 186.5)
    l.heal(196)
    l.on("SpeedDoor", 232, 0.5)
    l.coins(240, 10, gap=1.5, lift=0.5)
    l.spike(276)
    l.heal(292)
    l.coins(316, 6)
    l.on("Magnet", 322)
    l.coins(326, 10, gap=1.5)
    l.heal(350)
    l.vertical_spring(366)
    l.coins(372, 8, gap=1.0, lift=4.5)
    l.on("Duck", 392)
    l.turret("electric", 436)
    l.coins(440, 6)
    l.shield(452)
    l.spike(478)
    l.shot("electric", 490)
    l.heal(510)
    l.bug(540, speed=2.5)
    l.bug(600)
    l.spike(620)
    l.on("ConeBarrel", 628)
    l.coins(632, 8)
    props(l, [-16, 12, 70, 108, 164, 204, 256, 296, 334, 400, 424, 466, 530, 586, 646])
    l.finish(652)
    return l


def level_5():
    """Dusk on the snow: every thing of the island on the longest way, three turrets and a high climb."""
    l = Layout("3_5", "snowdusk")
    l.start(-40.0)
    l.flat(60)          # 20
    l.hill(24, 1.5)     # 44
    l.flat(24)          # 68
    l.pit()             # 73
    l.flat(27)          # 100
    l.slope(20, 2.5)    # 120 -> 2.5
    l.flat(40)          # 160
    l.slope(16, 2.5)    # 176 -> 5
    l.flat(40)          # 216
    l.slope(24, -5.0)   # 240 -> 0
    l.flat(30)          # 270
    l.drop(1.5)         # 270.5 -> -1.5
    l.flat(29.5)        # 300
    l.pit()             # 305
    l.flat(35)          # 340
    l.slope(20, 1.5)    # 360 -> 0
    l.flat(30)          # 390
    l.hill(30, 3.0)     # 420
    l.flat(30)          # 450
    l.slope(20, 2.0)    # 470 -> 2
    l.flat(22)          # 492
    l.pit()             # 497
    l.flat(13)          # 510
    l.slope(20, -2.0)   # 530 -> 0
    l.flat(30)          # 560
    l.hill(24, 2.0)     # 584
    l.flat(26)          # 610
    l.hill(20, 1.5)     # 630
    l.flat(120)         # 750

    l.coins(4, 6)
    l.on("Stone", 12)
    l.shield(22)
    l.spike(34)
    l.spike(56)
    l.coins(80, 6)
    l.bug(90)
    l.heal(108)
    l.on("Dash", 124)
    l.turret("bubble", 150)
    l.on("IceBlock", 158)
    l.on("IceBlock", 159.25)
    l.heal(168)
    l.piece("CameraTopOff", 180.0, 5.0)
    l.platform(190, 7.625, half=3.0)
    l.platform(200, 10.0, half=3.0)
    l.coins(198, 5, lift=5.0)
    l.piece("CameraBand", 214.0, 10.0)
    l.on("Magnet", 184)
    l.coins(188, 16, gap=1.5)
    l.spike(222)
    l.on("ConeBarrel", 252)
    l.slant_spring(258)
    l.arc(272, top=6.0, count=9, gap=1.5)
    l.piece("CameraLookDown", 266.0, 3.5)
    l.heal(286)
    l.coins(310, 6)
    l.turret("ice", 332)
    l.heal(350)
    l.on("SpeedDoor", 372, 0.5)
    l.coins(378, 10, gap=1.5, lift=0.5)
    l.shield(396)
    l.spike(408)
    l.turret("electric", 436)
    l.vertical_spring(446)
    l.coins(452, 8, gap=1.0, lift=5.0)
    l.bug(482, speed=2.5)
    l.heal(504)
    l.heal(534)
    l.on("ChangeRoleBox", 540)
    l.spike(548)
    l.shot("bubble", 600)
    l.heal(608)
    l.bug(648)
    l.spike(668)
    l.on("Duck", 674)
    l.on("Extinguisher", 680)
    l.coins(684, 6)
    props(l, [-16, 8, 52, 96, 136, 172, 230, 262, 296, 326, 366, 430, 488, 520, 570, 614, 662, 698])
    l.finish(692)
    return l


LEVELS = [level_1, level_2, level_3, level_4, level_5]


def main():
    check = "--check" in sys.argv
    for make in LEVELS:
        l = make()
        health, lowest = l.walk()
        print(l.key, "end", l.end_x, "records", len(l.records) + 1, "health at the end", health, "lowest", lowest)
        if not check:
            with open(os.path.join(OUT, l.key + ".json"), "w", encoding="utf-8", newline="\n") as f:
                f.write(l.lines())


if __name__ == "__main__":
    main()
