/*
 * Keeps the flag pictures as text, with no logic of its own. A line gives a code, then the
 * background as h or v with its bands, then shapes separated by semicolons. Coordinates are on a
 * field 60 wide and 40 high, as in the full-width "box b 0 20 60 20" of ki. Shapes are listed from
 * back to front: fo puts its white cross of 10 before the red one of 5, which would be hidden the
 * other way round.
 */
namespace Kestrova.Content;

/// <summary>One line for each flag, after its two-letter code, in the notation that <see cref="Flags"/> draws.</summary>
internal static class FlagDesigns
{
    /// <summary>
    /// A number after a band's colour is its weight and none means 1, so "r w2 r" makes the middle
    /// band half the field. Boxes laid over stripes must match them by hand: us has 13 bands and
    /// its box covers 7, so its height is 40 × 7 / 13, about 21.5; gr covers 5 of 9, about 22.2.
    /// Changing the bands means working these out again. A canton names another flag by its code,
    /// so the gb and fr lines serve other flags too. The closing quotes set the indentation that is
    /// stripped, so lines start at their code, and the text has no line break at either end.
    /// </summary>
    public const string All = """
        ad v b y r; arms m 30 20 5.5
        ae h g w k; box r 0 0 15 40
        af v k r g; ring w 30 20 7
        ag h k4 b2 w4; sun y 30 13 8; box b 0 16 60 8; poly r 0 0 30 40 0 40; poly r 60 0 30 40 60 40
        ai h n; canton gb; arms w 45 21 8; ring o 45 19 3.5
        al h r; bird k 30 20 12
        am h r b o
        ao h r k; moon y 30 20 8 200; star y 28 17 3.5
        aq h b; poly w 16 13 23 17 26 11 36 9 44 16 43 27 36 32 31 27 21 26
        ar h s w s; sun a 30 20 5.5
        as h n; poly r 60 0 0 20 60 40; poly w 60 2 6 20 60 38; bird a 48 20 7
        at h r w r
        au h n; canton gb; sun w 15 30 5.5; stars w 2.6 45 7 38 18 52 15 45 33
        aw h s13 y s y s2; star w 11 10 7; star r 11 10 5
        ax h b; cross y 12 23; cross r 5 23
        az h t r g; moon w 28 20 5.5; sun w 34.5 20 3
        ba h b; poly y 17 0 49 0 49 40; stars w 2.6 13 3 19 10 25 17 30 24 36 31 41 38
        bb v n y n; tree k 30 20 7 180
        bd h e; disc r 27 20 12
        be v k y r
        bf h r g; star y 30 20 7
        bg h w g r
        bh h r; teeth w 15 5
        bi h g; poly r 0 0 60 0 0 40 60 40; saltire w 5; disc w 30 20 11; stars r 3 30 15 25.5 23 34.5 23
        bj h y r; box g 0 0 24 40
        bl h w; arms b 30 20 11; box r 21.2 16 17.6 6
        bm h r; canton gb; arms w 45 21 8; beast r 45 20 5
        bn h y; poly w 0 4 60 22 60 36 0 18; poly k 0 12 60 30 60 36 0 18; moon r 30 20 8 270
        bo h r y g
        bq h w; poly y 0 0 24 0 0 16; poly n 0 40 60 0 60 40; ring k 17 16 6; star r 17 16 4
        br h g; poly y 5 20 30 4 55 20 30 36; disc n 30 20 9.5; poly w 21 16 39 21 39 23 21 18
        bs h t y t; wedge k 24
        bt h y; poly o 0 40 60 0 60 40; beast w 30 20 13 -30
        bv h r; cross w 10 22; cross n 5 22
        bw h s9 w k4 w s9
        by h r2 g; box w 0 0 7 40; stars r 3 3.5 5 3.5 15 3.5 25 3.5 35
        bz h r b8 r; disc w 30 20 12; ring g 30 20 9; arms a 30 20 4
        ca v r w2 r; leaf r 30 20 12
        cc h g; disc y 11 10 6; moon y 30 20 6; stars y 2.2 48 7 42 18 54 16 48 32
        cd h s; rise y 13; rise r 9; star y 11 10 7
        cf h b w g y; box r 25 0 10 40; star y 10 5 4
        cg h g; poly y 0 40 40 0 60 0 60 40; poly r 20 40 60 0 60 40
        ch h r; plus w 30 20 12.5
        ci v o w g
        ck h n; canton gb; circlet w 45 22 10 15
        cl h w r; box b 0 0 20 20; star w 10 10.5 5.5
        cm v g r y; star y 30 20 6
        cn h r; star y 10 10 6; stars y 2 20 4 24 8 24 14 20 18
        co h y2 b r
        cr h n w r2 w n
        cu h b w b w b; wedge r 28; star w 10 20 6
        cv h b6 w r w b3; circlet y 22 25 10 10
        cw h b5 y b2; stars w 4.5 14 14; star w 7 7 3
        cx h b; poly g 0 0 60 0 60 40; disc y 30 20 5; bird y 47 10 6; stars w 2 12 19 6 26 18 25 12 35
        cy h w; poly o 17 19 27 14 35 14 45 9 39 18 29 23 21 23; script e 30 30 9
        cz h w r; wedge b 30
        de h k r y
        dj h s g; wedge w 32; star r 11 20 5
        dk h r; cross w 6 22
        dm h e; cross y 9 30; cross k 6 30; cross w 2 30; disc r 30 20 10; bird g 30 20 5
        do v b r; box r 0 20 30 20; box b 30 20 30 20; cross w 8 30; arms e 30 20 3
        dz v g w; moon r 30 20 10; star r 35 20 4.5
        ec h y2 b r; arms a 30 20 6
        ee h b k w
        eg h r w k; bird a 30 20 5.5
        eh h k w g; wedge r 18; moon r 34 20 5; star r 36 20 2.6
        er h g s; wedge r 60; ring y 15 20 7; tree y 15 20 4
        es h r y2 r; arms r 18 20 6
        et h g y r; disc b 30 20 11; pentagram y 30 20 7
        fi h w; cross b 10 22
        fj h s; canton gb; arms w 45 21 8; plus r 45 20 6
        fk h n; canton gb; arms s 45 21 8; beast w 45 18 4
        fm h s; stars w 4 30 9 30 31 19 20 41 20
        fo h w; cross b 10 22; cross r 5 22
        fr v n w r
        ga h g y b
        gb h n; saltire w 8; saltire r 3; cross w 13 30; cross r 8 30
        gd h r; box g 5 5 50 30; poly y 5 5 55 5 5 35 55 35; disc r 30 20 6; star y 30 20 5
        ge h w; cross r 8 30; plus r 13 8 4; plus r 47 8 4; plus r 13 32 4; plus r 47 32 4
        gf h y; poly g 0 0 60 0 60 40; star r 30 20 7
        gg h w; cross r 10 30; plus y 30 20 10
        gh h r y g; star k 30 20.5 7
        gi h w2 r; box r 19 12 22 12; box r 27 6 6 8; plus y 30 32 4
        gl h w r; disc w 23 20 13; dome r 23 20 13
        gm h r6 w b4 w g6
        gn v r y g
        gp h b k2; sun y 30 27 10; stars y 4 15 7 30 7 45 7
        gq h g w r; wedge b 15; arms a 30 20 4
        gr h b w b w b w b w b; box b 0 0 22 22.2; box w 0 8.9 22 4.4; box w 8.8 0 4.4 22.2
        gs h n; canton gb; arms w 45 21 8; beast e 45 20 5
        gt v s w s; ring g 30 20 5.5
        gu h r; box n 2 2 56 36; poly s 30 8 38 20 30 32 22 20; tree g 30 20 5
        gw h y g; box r 0 0 20 40; star k 10 20 6
        gy h g; wedge w 60; poly y 0 2 55 20 0 38; wedge k 30; poly r 0 2 26 20 0 38
        hk h r; star w 30 21 12; circlet r 30 21 5 5
        hm h n; canton gb; sun w 15 30 5.5; stars w 2.6 45 7 38 18 52 15 45 33
        hn h t w t; stars t 2 30 20 22 17 22 23 38 17 38 23
        hr h r w b; arms r 30 20 8; plus w 30 19 5
        ht h n r; box w 23 14 14 12; tree g 30 20 4.5
        hu h r w g
        id h r w
        ie v g w o
        il h w3 b5 w16 b5 w3; hexagram b 30 20 7.5
        im h r; star w 30 21 11
        in h o w g; ring n 30 20 5; sun n 30 20 3
        io h w b w b w b w b w b w b; canton gb; tree g 45 20 11
        iq h r w k; script e 30 21.5 11
        ir h g w r; moon r 30 20 4.5 270
        is h b; cross w 9 22; cross r 4.5 22
        it v g w r
        je h w; saltire r 5; arms r 30 8 5
        jm h k; poly g 0 0 60 0 0 40 60 40; saltire y 7
        jo h k w g; wedge r 28; sun w 9 20 3
        jp h w; disc r 30 20 12
        ke h k6 w r6 w e6; poly m 30 7 36 20 30 33 24 20; disc w 30 20 2
        kg h r; sun y 30 20 12; ring r 30 20 5.5
        kh h b r2 b; poly w 18 28 22 17 25 21 30 12 35 21 38 17 42 28
        ki h r; sun y 30 20 10; box b 0 20 60 20; bars w 15 30 9; bars w 30 30 9; bars w 45 30 9; bird y 30 6 4
        km h y w r b; wedge g 26; moon w 10 20 7
        kn h g; poly r 0 40 60 0 60 40; rise y 17; rise k 12; stars w 4 21 26 39 14
        kp h b6 w r22 w b6; disc w 21 20 8.5; star r 21 20 8
        kr h w; disc b 30 20 10; swirl r 30 20 10; bars k 13 9 5 -56; bars k 47 9 5 56; bars k 13 31 5 56; bars k 47 31 5 -56
        kw h g w r; poly k 0 0 15 13.3 15 26.7 0 40
        ky h n; canton gb; arms w 45 21 8; box r 38.6 13.8 12.8 5
        kz h t; sun y 32 17 9; script y 32 30 11; box y 4 2 3 36
        la h r n2 r; disc w 30 20 8
        lb h r w2 r; tree g 30 20 9
        lc h s; poly w 30 4 42 35 18 35; poly k 30 8 40 35 20 35; poly y 30 20 42 35 18 35
        li h n r; bird y 13 10 5
        lk h y; box e 3 3 7 34; box o 10 3 7 34; box m 20 3 37 34; beast y 38 20 12
        lr h r w r w r w r w r w r; box n 0 0 18 18.2; star w 9 9.5 6
        ls h b3 w4 g3; poly k 30 14 36 26 24 26
        lt h y e r
        lu h r w s
        lv h m2 w m2
        ly h r k2 g; moon w 29 20 6; star w 35 20 3
        ma h r; pentagram e 30 21 10
        mc h r w
        md v b y r; bird a 30 20 7; arms r 30 21 3
        me h a; box r 2 2 56 36; bird a 30 20 11
        mf v n w r
        mg h r g; box w 0 0 20 40
        mh h b; poly o 0 38 60 1 60 9; poly w 0 39 60 9 60 17; sun w 13 12 9
        mk h r; cross y 5 30; saltire y 5; disc r 30 20 8; disc y 30 20 6.5
        ml v g y r
        mm h y g r; star w 30 22 15
        mn v r b r; bars y 10 24 6; disc y 10 13 3.5
        mo h e; leaf w 30 22 9; stars y 2 20 13 24 9 30 7 36 9 40 13
        mp h b; ring w 30 20 12; star w 30 20 9
        mq h g k; wedge r 28
        mr h r e3 r; moon y 30 17 11 270; star y 30 15 4
        ms h n; canton gb; arms s 45 21 8; plus k 45 20 4.5
        mt v w r; plus a 8 8 4.5
        mu h r n y g
        mv h r; box e 10 10 40 20; moon w 32 20 6.5
        mw h k r g; sun r 30 13 10
        mx v e w r; bird a 30 20 6
        my h r w r w r w r w r w r w r w; box n 0 0 30 22.9; moon y 12 11.5 8; sun y 20 11.5 6
        mz h g5 w k5 w y5; wedge r 26; star y 9 20 6
        na h b; poly g 0 40 60 0 60 40; rise w 14; rise r 10; sun y 12 10 6.5
        nc h b r g; disc y 22 20 12; tree k 22 20 8
        ne h o w g; disc o 30 20 5.5
        nf v e7 w9 e7; tree e 30 20 10
        ng v g w g
        ni h b w b; ring a 30 20 4.5; tree g 30 20 2.5
        nl h r w b
        no h r; cross w 10 22; cross n 5 22
        np h w; poly n 14 0 46 20 27 20 46 40 14 40; poly r 16 4 39 18 22 18 41 38 16 38; moon w 22 13 3.5 270; sun w 22 31 4.5
        nr h n6 y n6; sun w 15 30 6
        nu h y; canton gb; star y 15 10 3
        nz h n; canton gb; stars w 3.4 45 8 38 18 52 16 45 32; stars r 2.2 45 8 38 18 52 16 45 32
        om h w r g; box r 0 0 16 40; plus w 8 7 4 45
        pa v w r; box b 0 20 30 20; box w 30 20 30 20; star b 15 10 5; star r 45 30 5
        pe v r w r
        pf h r w2 r; disc o 30 20 8; swirl b 30 20 8 180
        pg h k; poly r 0 0 60 0 60 40; bird y 43 13 7; stars w 2.2 14 17 8 25 20 24 14 35
        ph h b r; wedge w 32; sun y 11 20 6
        pk v w e3; moon w 38 20 11 -40; star w 43 15 4
        pl h w r
        pm h s; box r 0 0 14 40; box w 0 13 14 14; poly y 20 26 55 26 50 33 25 33; tree y 38 16 10
        pn h n; canton gb; arms s 45 21 8; tree g 45 22 5
        pr h r w r w r; wedge b 28; star w 10 20 6
        ps h k w g; wedge r 22
        pt v e2 r3; ring y 24 20 8; arms w 24 20 5.5; arms r 24 20 3.5
        pw h s; disc y 27 20 12
        py h r w b; ring g 30 20 4; star y 30 20 2
        qa h m; teeth w 16 9
        re h b; poly y 0 0 5 0 30 20 27 0 33 0 30 20 55 0 60 0 30 20; poly r 0 40 30 20 60 40
        ro v b y r
        rs h r b w; arms r 21 19 9; bird w 21 18 5.5
        ru h w b r
        rw h s2 y e; sun y 50 10 6
        sa h e; script w 30 19 19; box w 14 27 32 1.6
        sb h b; poly e 0 40 60 0 60 40; rise y 4; stars w 2.6 6 5 18 5 12 10 6 15 18 15
        sc h b; poly y 0 40 20 0 60 0 60 40; poly r 0 40 40 0 60 0 60 40; poly w 0 40 60 13 60 40; poly g 0 40 60 27 60 40
        sd h r w k; wedge g 20
        se h b; cross y 8 22
        sg h r w; moon w 13 10 7; circlet w 18 10 4 5
        sh h n; canton gb; arms s 45 21 8; bird y 45 18 4
        si h w b r; arms b 15 13 6; tree w 15 13 3.5
        sj h r; cross w 10 22; cross n 5 22
        sk h w b r; arms w 19 20 10; arms r 19 20 8.6; plus w 19 18 5
        sl h g w b
        sm h w s; arms a 30 20 7
        sn v g y r; star g 30 20 6.5
        so h s; star w 30 21 11
        sr h e2 w r4 w e2; star y 30 20.5 7
        ss h k6 w r6 w g6; wedge b 28; star y 10 20 6
        st h g2 y3 g2; wedge r 17; stars k 5 30 20 45 20
        sv h b w b; ring a 30 20 4
        sx h r b; wedge w 27; arms s 10 20 5
        sy h g w k; stars r 5 16 20 30 20 44 20
        sz h b3 y m8 y b3; poly w 16 20 30 13 44 20 30 27; poly k 16 20 30 13 30 27
        tc h n; canton gb; arms y 45 21 8
        td v n y r
        tf h n; canton fr; plus w 45 24 6; stars w 2 37 20 53 20 45 34
        tg h e y e y e; box r 0 0 24 24; star w 12 12.5 8
        th h r w n2 w r
        tj h r2 w3 g2; moon y 30 21 5 90
        tk h n; poly y 14 31 50 5 46 31; box y 10 33 44 2; stars w 2 11 5 5 12 17 11 11 20
        tl h r; wedge y 30; wedge k 20; star w 7 20 5
        tm h g; box m 8 0 10 40; moon w 31 10 6 220; circlet w 27 8 3 5
        tn h r; disc w 30 20 10; moon r 30 20 7.5; star r 32.5 20 4
        to h r; box w 0 0 25 20; plus r 12.5 10 7
        tr h r; moon w 22 20 10; star w 34 20 5
        tt h r; fall w 15; fall k 10
        tv h s; canton gb; stars y 2.4 52 7 46 13 54 17 40 21 48 25 34 29 42 33 27 35 54 30
        tw h r; box n 0 0 30 20; sun w 15 10 7.5
        tz h g; poly s 0 40 60 0 60 40; rise y 15; rise k 10
        ua h b y
        ug h k y r k y r; disc w 30 20 6.5; bird k 30 20 4
        um h r w r w r w r w r w r w r; box n 0 0 26 21.5; field w 26 21.5
        us h r w r w r w r w r w r w r; box n 0 0 26 21.5; field w 26 21.5
        uy h w b w b w b w b w; box w 0 0 22 22.2; sun y 11 11 8
        uz h s12 r w12 r g12; moon w 9 6.5 4.5; stars w 1.4 17 4 22 4 27 4 17 9 22 9 27 9
        va v y w; plus a 45 21 8 45
        vc v b y2 g; poly g 25 12 28 18 25 24 22 18; poly g 35 12 38 18 35 24 32 18; poly g 30 21 33 27 30 33 27 27
        ve h y b r; stars w 1.8 19 24 21 19 25 16 30 15 35 16 39 19 41 24
        vg h n; canton gb; arms g 45 21 8; plus w 45 20 4
        vi h w; bird y 30 19 13; arms b 30 21 4
        vn h r; star y 30 21 12
        vu h r g; fork k 8; wedge k 26; fork y 2; ring y 8 20 4
        wf h r; canton fr; plus w 45 24 8 45
        ws h r; box n 0 0 30 20; stars w 2.4 15 4 9 10 21 9 15 16
        ye h r w k
        yt h w; arms b 30 20 10; box r 22 20 16 4; moon w 30 16 3 270
        za h r b; fork w 13; fork g 8; poly y 0 5 20 20 0 35; poly k 0 8 16 20 0 32
        zm h g; box r 39 15 7 25; box k 46 15 7 25; box o 53 15 7 25; bird o 49 8 5
        zw h g y r k r y g; wedge w 25; star r 9 20 6; bird y 9 20 3
        zz h n; ring t 30 20 14; bird w 30 20 9
        """;
}
